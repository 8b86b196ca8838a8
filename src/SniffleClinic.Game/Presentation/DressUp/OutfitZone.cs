using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;

namespace SniffleClinic.Game.Presentation.DressUp;

/// <summary>A zone of the nurse that takes one item of its kind per visit and wears its picture.</summary>
public abstract class OutfitZone : Behaviour, ITriggerEnterHandler
{
    public string imagePath = "";

    /// <summary>The zone's own tag.</summary>
    protected abstract string ZoneTag { get; }

    /// <summary>The tag of the items this zone takes.</summary>
    protected abstract string ItemTag { get; }

    /// <summary>Remembers the chosen item's number for the run.</summary>
    protected abstract void Remember(string number);

    /// <summary>What follows once the item is on.</summary>
    protected abstract void AfterChoice(GameObject item);

    public void OnTriggerEnter(BoxCollider other)
    {
        var item = other.GameObject;
        if (Loop.System<Tweens>().CountOn(item) > 0 || GameObject.Tag != ZoneTag || item.Tag != ItemTag)
        {
            return;
        }

        item.Tag = GameObject.Untagged;
        var number = NameDigits.Of(item.Name);
        Remember(number);
        if (GameObject.GetComponent<BoxCollider>() is { } zoneCollider)
        {
            zoneCollider.Enabled = false;
        }

        if (item.GetComponent<Image>() is { } itemImage)
        {
            itemImage.Enabled = false;
        }

        other.Enabled = false;
        GameObject.GetComponent<Image>()!.Sprite = Loop.Sprites.Load(imagePath + number);
        AfterChoice(item);
    }
}
