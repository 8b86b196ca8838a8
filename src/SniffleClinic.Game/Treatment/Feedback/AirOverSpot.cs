using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Physics;

namespace SniffleClinic.Game.Treatment.Feedback;

/// <summary>On a held tool's contact part: its stream blows only while the tool is over its spot, not across the whole face.</summary>
public sealed class AirOverSpot : Behaviour, ITriggerEnterHandler, ITriggerExitHandler
{
    public ParticleEffect air = null!;
    public string spotTag = "";
    public float emissionRate;

    private int touching;

    protected override void Start() => air.EmissionRate = 0f;

    public void OnTriggerEnter(BoxCollider other)
    {
        if (other.GameObject.Tag == spotTag && ++touching == 1)
        {
            air.EmissionRate = emissionRate;
        }
    }

    public void OnTriggerExit(BoxCollider other)
    {
        if (other.GameObject.Tag == spotTag && touching > 0 && --touching == 0)
        {
            air.EmissionRate = 0f;
        }
    }
}
