using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Services;

namespace SniffleClinic.Game.Treatment;

/// <summary>Starts a first treatment screen: reports the level start and lights the first tool after 1 s.</summary>
public sealed class GameManagerScreen1 : Behaviour
{
    public ToolLockCount? _ToolLockCount;
    public HintManager? _HintManager;

    protected override void Start()
    {
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _HintManager = FindObjectOfType<HintManager>();
        AnalyticsEvents.Send(Loop, "LevelProgression", "Started", AnalyticsEvents.Level(Constants.CHAR_NO));
        Invoke(nameof(EnableFirstTool), 1f);
    }

    public void EnableFirstTool() => _ToolLockCount?.NextToolEnable();
}
