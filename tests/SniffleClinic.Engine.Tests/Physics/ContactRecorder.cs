using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;

namespace SniffleClinic.Engine.Tests.Physics;

/// <summary>Writes every contact it is told of into the scene's shared record, and can act on one.</summary>
internal sealed class ContactRecorder : Behaviour,
    ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler, ICollisionEnterHandler, ICollisionExitHandler
{
    public List<string> Record { get; set; } = [];

    /// <summary>Run after recording, with the notification's name and the other collider.</summary>
    public Action<string, BoxCollider>? OnContact { get; set; }

    public void OnTriggerEnter(BoxCollider other) => Note("enter", other);

    public void OnTriggerStay(BoxCollider other) => Note("stay", other);

    public void OnTriggerExit(BoxCollider other) => Note("exit", other);

    public void OnCollisionEnter(BoxCollider other) => Note("collision enter", other);

    public void OnCollisionExit(BoxCollider other) => Note("collision exit", other);

    public int Count(string what) => Record.Count(line => line.StartsWith($"{GameObject.Name} {what} ", StringComparison.Ordinal));

    private void Note(string what, BoxCollider other)
    {
        Record.Add($"{GameObject.Name} {what} {other.GameObject.Name}");
        OnContact?.Invoke(what, other);
    }
}
