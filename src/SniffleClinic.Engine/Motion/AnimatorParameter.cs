namespace SniffleClinic.Engine.Motion;

/// <summary>A named parameter of a controller and its value when an animator starts.</summary>
internal readonly record struct AnimatorParameter(string Name, AnimatorParameterKind Kind, bool Default);
