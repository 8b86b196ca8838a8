namespace SniffleClinic.Engine.Motion;

/// <summary>One step of a sequence: a tween, a pause or a callback, starting <see cref="Offset"/> seconds in.</summary>
internal readonly record struct SequenceItem(double Offset, float Span, Tween? Tween, Action? Callback);
