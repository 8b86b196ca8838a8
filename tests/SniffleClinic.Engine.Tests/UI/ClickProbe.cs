using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Engine.Tests.UI;

/// <summary>Takes clicks only, so other events travel on up the path.</summary>
public sealed class ClickProbe : Behaviour, IPointerClickHandler
{
    public List<string> Events { get; init; } = [];

    public void OnPointerClick(PointerEventData eventData) => Events.Add(GameObject.Name + ":click");
}
