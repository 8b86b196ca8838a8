using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Treatment.Feedback;

/// <summary>Marks a tool that hurts or tickles: the patient winces as it is picked up.</summary>
public sealed class Wince : Component;
