using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Game.Presentation.DressUp;

/// <summary>Walks a nurse picture along a zig-zag, mirroring her at every turn.</summary>
public sealed class TrackNurseAnimation : Behaviour
{
    private static readonly Vector3[] Legs =
    [
        new(232f, -494f, 0f),
        new(-213f, -231f, 0f),
        new(246f, 37f, 0f),
        new(-220f, 307f, 0f),
        new(244f, 569f, 0f),
        new(-243f, 860f, 0f),
    ];

    private static readonly Vector3 Restart = new(-253f, -784f, 0f);

    public float time = 1f;

    // The walk loops for the life of the scene: its moves and flips play tweeners kept on the nurse, so a leg allocates nothing.
    private PositionTweener? walk;
    private ScaleTweener? turn;

    protected override void Start() => StartCoroutine(NurseAnimation());

    private IEnumerator NurseAnimation()
    {
        var leg = Wait.Seconds(time);
        var from = Transform.LocalPosition;
        while (true)
        {
            for (var k = 0; k < Legs.Length; k++)
            {
                if (k > 0)
                {
                    Flip();
                }

                // From where the last leg ends: its last step would reach there only later in this frame.
                KeptTweener.Play(GameObject, ref walk, from, Legs[k], time);
                from = Legs[k];
                yield return leg;
            }

            // The last leg's move ends in this very frame; it must not pull her back after the jump.
            walk!.Enabled = false;
            Flip();
            Transform.LocalPosition = Restart;
            from = Restart;
        }
    }

    private void Flip()
    {
        var scale = Transform.LocalScale;
        KeptTweener.Play(GameObject, ref turn, scale, new Vector3(-scale.X, scale.Y, 0f), 0.02f);
    }
}
