namespace SniffleClinic.Engine.Motion;

/// <summary>A bool stays as set; a trigger stays set until a transition that tests it is taken.</summary>
internal enum AnimatorParameterKind
{
    Bool,
    Trigger,
}
