using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Game.Treatment;

/// <summary>Lets a looping decorative animation start again: its animation event clears the bool.</summary>
public sealed class EnableTriggerScript : Behaviour
{
    public Animator? anim;

    protected override void Start() => anim = GameObject.GetComponent<Animator>();

    public void EnableTrigger() => anim?.SetBool("isResetBubbleAnim", false);
}
