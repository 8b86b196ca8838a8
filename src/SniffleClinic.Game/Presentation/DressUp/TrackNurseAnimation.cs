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

    protected override void Start() => StartCoroutine(NurseAnimation());

    private IEnumerator NurseAnimation()
    {
        var tweens = Loop.System<Tweens>();
        while (true)
        {
            for (var leg = 0; leg < Legs.Length; leg++)
            {
                if (leg > 0)
                {
                    Flip(tweens);
                }

                tweens.MoveLocal(GameObject, Legs[leg], time).SetEase(Ease.Linear);
                yield return Wait.Seconds(time);
            }

            // The last leg's move ends in this very frame; it must not pull her back after the jump.
            tweens.Kill(GameObject);
            Flip(tweens);
            Transform.LocalPosition = Restart;
        }
    }

    private void Flip(Tweens tweens)
    {
        var scale = Transform.LocalScale;
        tweens.Scale(GameObject, new Vector3(-scale.X, scale.Y, 0f), 0.02f).SetEase(Ease.Linear);
    }
}
