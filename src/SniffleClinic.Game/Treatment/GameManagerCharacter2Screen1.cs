using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Treatment;

/// <summary>Starts patient 2's first screen: lights the first tool after 1 s, without a level-start report.</summary>
public sealed class GameManagerCharacter2Screen1 : Behaviour
{
    public ToolLockCount? _ToolLockCount;

    protected override void Awake() => _ToolLockCount = FindObjectOfType<ToolLockCount>();

    protected override void Start() => Invoke(nameof(EnableFirstTool), 1f);

    public void EnableFirstTool() => _ToolLockCount?.NextToolEnable();
}
