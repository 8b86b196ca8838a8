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

    // Frame paths of the current patient, made once per patient, so a running sequence allocates nothing.
    private int pathsPatient = -1;
    private string[] smilePaths = [];
    private string[] sadPaths = [];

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

    public IEnumerator SmileExpressionStart(float delay) => FullSequence(smile: true, delay);

    public IEnumerator SadExpressionStart(float delay) => FullSequence(smile: false, delay);

    public IEnumerator SadExpressionStart1()
    {
        var frameWait = Wait.Seconds(FrameTime);
        yield return Wait.Seconds(0.01f);
        for (var k = 1; k <= FrameCount; k++)
        {
            ShowFrame(smile: false, k);
            yield return frameWait;
        }
    }

    public IEnumerator SadExpressionStart2()
    {
        var frameWait = Wait.Seconds(FrameTime);
        yield return Wait.Seconds(0.01f);
        for (var k = FrameCount; k >= 1; k--)
        {
            ShowFrame(smile: false, k);
            yield return frameWait;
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

    private IEnumerator FullSequence(bool smile, float hold)
    {
        var (frameWait, holdWait) = (Wait.Seconds(FrameTime), Wait.Seconds(hold));
        yield return Wait.Seconds(0.01f);
        for (var k = 1; k <= FrameCount; k++)
        {
            ShowFrame(smile, k);
            yield return frameWait;
        }

        // A zero hold must not cost a frame: frame F then shows for exactly two steps.
        if (hold > 0f)
        {
            yield return holdWait;
        }

        for (var k = FrameCount; k >= 1; k--)
        {
            ShowFrame(smile, k);
            yield return frameWait;
        }

        StartCoroutine(nameof(HideImage), GameObject);
    }

    private void ShowFrame(bool smile, int frame)
    {
        if (pathsPatient != Constants.CHAR_NO)
        {
            pathsPatient = Constants.CHAR_NO;
            smilePaths = [.. Enumerable.Range(1, FrameCount).Select(k => smileFaceLoacation1 + pathsPatient + smileFaceLoacation2 + k)];
            sadPaths = [.. Enumerable.Range(1, FrameCount).Select(k => sadFaceLoacation1 + pathsPatient + sadFaceLoacation2 + k)];
        }

        expressionImage.Sprite = Loop.Sprites.Load((smile ? smilePaths : sadPaths)[frame - 1]);
        expressionImage.Enabled = true;
    }
}
