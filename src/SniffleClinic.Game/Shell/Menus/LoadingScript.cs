using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Shell.Menus;

/// <summary>A loading indicator's drop: grows, falls, vanishes, again every <see cref="delay"/> seconds.</summary>
public sealed class LoadingScript : Behaviour
{
    public Vector3 initialPos;
    public Vector3 finalPos;
    public float delay = 1.2f;
    public float time = 0.5f;

    // Only while shown: a panel hidden again (a load that failed) must not keep asking for drops.
    protected override void OnEnable() => InvokeRepeating(nameof(DropAnimStart), 0.1f, delay);

    protected override void OnDisable() => CancelInvoke(nameof(DropAnimStart));

    public void DropAnimStart() => StartCoroutine(DropsAnimation());

    private IEnumerator DropsAnimation()
    {
        var picture = GameObject.GetComponent<Image>()!;
        var tweens = Loop.System<Tweens>();
        yield return Wait.Seconds(0.1f);
        Transform.LocalPosition = initialPos;
        picture.Enabled = true;
        tweens.Scale(GameObject, Vector3.One, 0.4f).SetEase(Ease.Linear);
        yield return Wait.Seconds(0.5f);
        tweens.MoveLocal(GameObject, finalPos, time).SetEase(Ease.Linear);
        yield return Wait.Seconds(time);
        picture.Enabled = false;
        Transform.LocalScale = Vector3.Zero;
    }
}
