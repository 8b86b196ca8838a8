/*
 * Switches the shelf ingredients' tags on and off and plays the potion pop-up's entry. The entry
 * is a chain of coroutines, each starting the next: EnableDropperPopupAnimation brings in the
 * panel, EnableShelfAnimations the ingredients, and EnableBarAnimation the bar with its children.
 * RestrictObjects and AllowObjects work apart from that chain, on the same ShelfObjects array.
 */
using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Potion;

/// <summary>Which shelf ingredients may be taken (one at a time into the beaker), and the pop-up's entry: panel, shelf, recipe bar.</summary>
public sealed class HandlingTags : Behaviour
{
    /// <summary>Element n is ingredient n.</summary>
    public GameObject[] ShelfObjects = [];

    public GameObject? dropperPopup;
    public GameObject? bar;
    public GameObject? TransBg;
    public SoundController? _SoundController;

    /// <summary>The tag of shelf ingredient n while it may be taken.</summary>
    public static string ShelfTag(int n) => "ShelfItemTag" + n;

    protected override void Start() => _SoundController = FindObjectOfType<SoundController>();

    public void RestrictObjects()
    {
        foreach (var item in ShelfObjects)
        {
            item.Tag = GameObject.Untagged;
        }
    }

    /// <summary>
    /// Tags are rebuilt from the array index, so RestrictObjects need not remember them; reordering
    /// the array would change which tag an ingredient gets.
    /// </summary>
    public void AllowObjects()
    {
        for (var i = 0; i < ShelfObjects.Length; i++)
        {
            ShelfObjects[i].Tag = ShelfTag(i);
        }
    }

    public IEnumerator EnableDropperPopupAnimation()
    {
        yield return Wait.Seconds(0.1f);
        _SoundController?.PopInSound();
        Play(dropperPopup?.GetComponent<PositionTweener>());
        ToolParts.SetImage(TransBg, true);
        StartCoroutine(nameof(EnableShelfAnimations));
    }

    public IEnumerator EnableShelfAnimations()
    {
        yield return Wait.Seconds(1f);
        // Items start a tenth of a second apart, the third about 0.2 seconds after the first. An
        // empty shelf goes straight on to the bar.
        foreach (var item in ShelfObjects)
        {
            _SoundController?.ToolIn();
            Play(item.GetComponent<ScaleTweener>());
            yield return Wait.Seconds(0.1f);
        }

        StartCoroutine(nameof(EnableBarAnimation));
    }

    public IEnumerator EnableBarAnimation()
    {
        yield return Wait.Seconds(0.5f);
        _SoundController?.PopInSound();
        Play(bar?.GetComponent<PositionTweener>());
        yield return Wait.Seconds(0.5f);
        // Stops after three children, or sooner if the bar is missing or has fewer.
        for (var k = 0; k < 3 && bar is not null && k < bar.Children.Count; k++)
        {
            _SoundController?.ToolIn();
            Play(bar.GetChild(k).GetComponent<ScaleTweener>());
            yield return Wait.Seconds(0.1f);
        }
    }

    private static void Play(Tweener? tweener)
    {
        if (tweener is not null)
        {
            tweener.Enabled = true;
        }
    }
}
