/*
 * Builds the closing scene in Start, which turns on the current patient's figure, fills two number
 * lists, and has ShowItems draw one number from each and load the tray pictures named after them.
 * Start also launches EnableFirstTool, which slides the tray in and then asks ToolLockCount for
 * the next tool. Lists and the TemplateClass picker must exist before ShowItems runs.
 */
using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Tools.Potion;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Shell.Menus;

/// <summary>The final scene: shows the current patient, draws the two things to smell, and slides their tray in.</summary>
public sealed class FinalScript : Behaviour
{
    public GameObject?[] Characters = [];
    public List<int> barObjList1 = [];
    public List<int> barObjList2 = [];
    public int randomNo1;
    public int randomNo2;
    public GameObject? trayObj1;
    public GameObject? trayObj2;
    public Image? trayObjImage1;
    public Image? trayObjImage2;
    public string imageLocation = "";
    public GameObject? tray;
    public ToolLockCount? _ToolLockCount;
    public SmellTouchTools? _SmellTouchTools;
    public TemplateClass? _TemplateClass;

    protected override void Start()
    {
        _TemplateClass = new TemplateClass(Loop.Random.For(RandomSource.Game));
        trayObjImage1 = trayObj1?.GetComponent<Image>();
        trayObjImage2 = trayObj2?.GetComponent<Image>();
        // CHAR_NO counts patients from 1, the array from 0, so 3 shows Characters[2]. A number
        // outside the array shows nobody instead of throwing.
        if (Constants.CHAR_NO - 1 is var shown && shown >= 0 && shown < Characters.Length)
        {
            Characters[shown]?.SetActive(true);
        }

        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _SmellTouchTools = FindObjectOfType<SmellTouchTools>();
        StartCoroutine(nameof(EnableFirstTool));
        InsertValues();
        ShowItems();
    }

    /// <summary>
    /// Appends 1 to 5 to the first list and 6 to 10 to the second, so the two draws come from
    /// separate ranges.
    /// </summary>
    public void InsertValues()
    {
        for (var i = 1; i <= 5; i++)
        {
            barObjList1.Add(i);
            barObjList2.Add(i + 5);
        }
    }

    public void ShowItems()
    {
        randomNo1 = _TemplateClass!.PickRandomValue(barObjList1);
        randomNo2 = _TemplateClass.PickRandomValue(barObjList2);
        if (trayObjImage1 is not null)
        {
            trayObjImage1.Sprite = Loop.Sprites.Load(imageLocation + randomNo1);
        }

        if (trayObjImage2 is not null)
        {
            trayObjImage2.Sprite = Loop.Sprites.Load(imageLocation + randomNo2);
        }
    }

    public IEnumerator EnableFirstTool()
    {
        // The tray starts sliding after 1 second and the tool is requested at 1.5, whether or not
        // a tray was found.
        yield return Wait.Seconds(1f);
        if (tray?.GetComponent<PositionTweener>() is { } slide)
        {
            slide.Enabled = true;
        }

        yield return Wait.Seconds(0.5f);
        _ToolLockCount?.NextToolEnable();
    }

    public void Reload() => Loop.Scenes.Load(Loop.Scenes.ActiveName);
}
