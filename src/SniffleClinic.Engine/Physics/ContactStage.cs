namespace SniffleClinic.Engine.Physics;

/// <summary>What happened to a pair at the current fixed step.</summary>
internal enum ContactStage
{
    Began,
    Continued,
    Separated,
}
