using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// A nose-clip piece in the clip tray: it follows the finger whenever its tag allows (no turn), shows the marker of
/// its side while held, and glides back to its cushion when let go. It also opens the styles a video unlocked.
/// </summary>
public sealed class ClipTouchTools : GlideHomeDrag
{
    public const string PieceATag = "TrayClip1Tag";
    public const string PieceBTag = "TrayClip2Tag";

    public GameObject? GameManager;
    public Image? trayImage;
    public Image movingImage = null!;
    public ClipCollisionScript? _ClipCollisionScript;
    public VideoLockManager? _VideoLockManager;
    public string justNumbers = "";
    public int stringToInt;
    public GameObject? hint1GO;
    public GameObject? hint2GO;
    public Image? hint1;
    public Image? hint2;

    /// <summary>Which side the piece is for: false for an A piece, true for a B piece (the value its drag events pass).</summary>
    public bool isToolB;

    /// <summary>The store key that opens <paramref name="style"/> (2 to 4) for the current patient.</summary>
    public static string UnlockKey(int style) => "Clip" + style + "UnlockChar" + Constants.CHAR_NO;

    /// <summary>Whether the style may be used by the current patient: style 1 always, the others once unlocked.</summary>
    public static bool IsOpen(int style) => style == 1 || (style is >= 2 and <= 4 && MyUtils.GetBool(UnlockKey(style)));

    protected override void Start()
    {
        movingImage = GameObject.GetComponent<Image>()!;
        hint1 = hint1GO?.GetComponent<Image>();
        hint2 = hint2GO?.GetComponent<Image>();
        _ClipCollisionScript = FindObjectOfType<ClipCollisionScript>();
        _VideoLockManager = FindObjectOfType<VideoLockManager>();
        for (var k = 2; k <= 4; k++)
        {
            if (MyUtils.GetBool(UnlockKey(k)))
            {
                OpenPieceA(k);
                _VideoLockManager?.videoIcon[k - 2]?.SetActive(false);
            }
        }
    }

    public void UnlockedItem(int clipNo)
    {
        OpenPieceA(clipNo);
        if (clipNo is >= 2 and <= 4)
        {
            MyUtils.SetBool(UnlockKey(clipNo), true);
        }

        _ClipCollisionScript?.ShowOpenPiecesB();
    }

    public void ChangeImages()
    {
        movingImage.Enabled = false;
        if (trayImage is not null)
        {
            trayImage.Enabled = true;
        }
    }

    protected override void Began()
    {
        if (isToolB)
        {
            justNumbers = NameDigits.Of(GameObject.Name);
            stringToInt = NameDigits.NumberOf(GameObject.Name);
            SetHint(hint2, true);
            if (ClipCollisionScript.Clip1Collided && _ClipCollisionScript?.PieceA(stringToInt) is { } pieceA && pieceA.Parent?.Name == "trayClip" + justNumbers)
            {
                ToolParts.SetImage(pieceA, false);
            }
        }
        else
        {
            SetHint(hint1, true);
        }

        movingImage.Enabled = true;
        base.Began();
    }

    protected override void Released()
    {
        GlideHome();
        Log(isToolB ? "True" : "False");
        SetHint(isToolB ? hint2 : hint1, false);
    }

    private void OpenPieceA(int style)
    {
        if (_ClipCollisionScript?.PieceA(style) is { } pieceA)
        {
            pieceA.Tag = PieceATag;
        }
    }

    private static void SetHint(Image? hint, bool on)
    {
        if (hint is not null)
        {
            hint.Enabled = on;
        }
    }
}
