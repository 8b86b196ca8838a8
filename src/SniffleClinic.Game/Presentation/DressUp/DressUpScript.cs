/*
 * Loads the dress and cap pictures from the numbers kept in the collision scripts' static tags,
 * then slides in the dress panel with a routine that DressCollisionScript later starts for the cap
 * panel.
 */
using SniffleClinic.Engine.Platform;
using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Services;

namespace SniffleClinic.Game.Presentation.DressUp;

/// <summary>The dress-up scene: shows the stored choice and slides the dress panel in.</summary>
public sealed class DressUpScript : Behaviour
{
    public GameObject dressPanel = null!;
    public GameObject dress = null!;
    public GameObject cap = null!;
    public string imagePathDress = "";
    public string imagePathCap = "";

    protected override void Start()
    {
        AdsWrapper.Instance?.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        Log("DressCollisionScript :" + DressCollisionScript.tag);
        Log("CapCollisionScript :" + CapCollisionScript.tag);
        // The tag is appended to the path, so before any choice "0" picks the picture whose path
        // ends in 0.
        dress.GetComponent<Image>()!.Sprite = Loop.Sprites.Load(imagePathDress + DressCollisionScript.tag);
        cap.GetComponent<Image>()!.Sprite = Loop.Sprites.Load(imagePathCap + CapCollisionScript.tag);
        StartCoroutine(EnableAnim(dressPanel));
    }

    public IEnumerator EnableAnim(GameObject panel)
    {
        yield return Wait.Seconds(0.8f);
        // A panel without a PositionTweener stays as it is.
        if (panel.GetComponent<PositionTweener>() is { } slide)
        {
            slide.Enabled = true;
        }
    }
}
