namespace SniffleClinic.Game.Treatment;

/// <summary>A spot's contact behaviour as a screen's table sees it: the tag the spot wears and the tool contact it answers.</summary>
public interface ISpotContact
{
    string SpotTag { get; }

    string ToolTag { get; }
}
