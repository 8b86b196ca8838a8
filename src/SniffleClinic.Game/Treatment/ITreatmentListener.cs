using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Treatment;

/// <summary>A part of a treatment screen that answers its moments: the patient's face, the celebration, the idle prompt.</summary>
public interface ITreatmentListener
{
    /// <summary>A tool was picked up on its turn.</summary>
    void ToolTaken(GameObject tool);

    /// <summary>A tool still in play was touched out of its turn.</summary>
    void ToolRefused(GameObject tool);

    /// <summary>A spot of the patient is finished.</summary>
    void SpotFinished(GameObject spot);

    /// <summary>The screen's last step is done; how long the screen holds before its fade, in game seconds.</summary>
    float ScreenFinished();
}
