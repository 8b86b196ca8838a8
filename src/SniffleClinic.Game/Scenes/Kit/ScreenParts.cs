using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The built screen as its table's extras see it.</summary>
public sealed record ScreenParts(GameObject Canvas, GameObject Head, GameObject Tray, ToolLockCount Sequence, IReadOnlyDictionary<string, GameObject> Tools, IReadOnlyDictionary<string, GameObject> Spots);
