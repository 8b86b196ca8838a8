using System.Numerics;

namespace SniffleClinic.Game.Art.Painting;

/// <summary>A verb and up to three points; see <see cref="PathVerb"/> for what each point means.</summary>
public readonly record struct PathCommand(PathVerb Verb, Vector2 P1 = default, Vector2 P2 = default, Vector2 P3 = default);
