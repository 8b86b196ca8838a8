using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;

namespace SniffleClinic.Game.Presentation;

/// <summary>A smile or sad frame sequence over the patient's face; the two screen variants differ in frame count.</summary>
public abstract class ExpressionOverlay : Behaviour
{
    private const float FrameTime = 0.08f;

    public Image expressionImage = null!;
    public float delay;
    public string smileFaceLoacation1 = "";
    public string smileFaceLoacation2 = "";
    public string sadFaceLoacation1 = "";
    public string sadFaceLoacation2 = "";

    /// <summary>Frames per sequence.</summary>
    protected abstract int FrameCount { get; }

    protected override void Start() => expressionImage = GameObject.GetComponent<Image>()!;

    public void SmileExpression(float delay) => StartCoroutine(nameof(SmileExpressionStart), delay);

    /// <summary>Starts the routine of that name alone, ending any expression still running, so one face shows at a time.</summary>
    public void Only(string routineName, float? delay = null)
    {
        StopAllCoroutines();
        StartCoroutine(routineName, delay);
    }

    public void SadExpression(float delay) => StartCoroutine(nameof(SadExpressionStart), delay);

    public IEnumerator SmileExpressionStart(float delay) => FullSequence(smileFaceLoacation1, smileFaceLoacation2, delay);

    public IEnumerator SadExpressionStart(float delay) => FullSequence(sadFaceLoacation1, sadFaceLoacation2, delay);

    public IEnumerator SadExpressionStart1()
    {
        yield return Wait.Seconds(0.01f);
        for (var k = 1; k <= FrameCount; k++)
        {
            yield return ShowFrame(sadFaceLoacation1, sadFaceLoacation2, k);
        }
    }

    public IEnumerator SadExpressionStart2()
    {
        yield return Wait.Seconds(0.01f);
        for (var k = FrameCount; k >= 1; k--)
        {
            yield return ShowFrame(sadFaceLoacation1, sadFaceLoacation2, k);
        }
    }

    public IEnumerator HideImage(GameObject image)
    {
        yield return Wait.Seconds(0.4f);
        if (image.GetComponent<Image>() is { } picture)
        {
            picture.Enabled = false;
        }
    }

    private IEnumerator FullSequence(string location1, string location2, float hold)
    {
        yield return Wait.Seconds(0.01f);
        for (var k = 1; k <= FrameCount; k++)
        {
            yield return ShowFrame(location1, location2, k);
        }

        // A zero hold must not cost a frame: frame F then shows for exactly two steps.
        if (hold > 0f)
        {
            yield return Wait.Seconds(hold);
        }

        for (var k = FrameCount; k >= 1; k--)
        {
            yield return ShowFrame(location1, location2, k);
        }

        StartCoroutine(nameof(HideImage), GameObject);
    }

    private IEnumerator ShowFrame(string location1, string location2, int frame)
    {
        expressionImage.Sprite = Loop.Sprites.Load(location1 + Constants.CHAR_NO + location2 + frame);
        expressionImage.Enabled = true;
        yield return Wait.Seconds(FrameTime);
    }
}
