using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Presentation;

namespace SniffleClinic.Game.Treatment.Feedback;

/// <summary>
/// The patient answers the treatment: unwell when the screen opens, wincing at a tool that hurts or tickles, and
/// smiling with her or his voice whenever a spot is finished. One expression shows at a time.
/// </summary>
public sealed class PatientReactions : Behaviour, ITreatmentListener
{
    private const float UnwellAfter = 0.4f;
    private const float WinceHold = 0.5f;
    private const float SmileHold = 0.9f;

    public ExpressionOverlay face = null!;
    public SoundController? _SoundController;

    private double smiledAt = double.NegativeInfinity;

    private static bool IsBoy => Constants.CHAR_NO == 3;

    protected override void Start()
    {
        _SoundController = FindObjectOfType<SoundController>();
        Invoke(nameof(LookUnwell), UnwellAfter);
    }

    public void LookUnwell() => face.Only(nameof(ExpressionOverlay.SadExpressionStart1));

    public void ToolTaken(GameObject tool)
    {
        if (tool.GetComponent<Wince>() is null)
        {
            return;
        }

        CancelInvoke(nameof(LookUnwell));
        face.Only(nameof(ExpressionOverlay.SadExpressionStart), WinceHold);
        if (IsBoy)
        {
            _SoundController?.BoyOuchSound();
        }
        else
        {
            _SoundController?.GirlOuchSound();
        }
    }

    public void ToolRefused(GameObject tool) { }

    public void SpotFinished(GameObject spot) => Smile();

    // A screen whose last step was a finished spot is already smiling about it.
    public float ScreenFinished()
    {
        if (Time.Time - smiledAt > SmileHold)
        {
            Smile();
        }

        return 0f;
    }

    private void Smile()
    {
        smiledAt = Time.Time;
        CancelInvoke(nameof(LookUnwell));
        face.Only(nameof(ExpressionOverlay.SmileExpressionStart), SmileHold);
        if (IsBoy)
        {
            _SoundController?.BoySmileSound();
        }
        else
        {
            _SoundController?.GirlSmileSound();
        }
    }
}
