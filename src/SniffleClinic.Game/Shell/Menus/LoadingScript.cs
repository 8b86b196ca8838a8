using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Presentation;

namespace SniffleClinic.Game.Shell.Menus;

/// <summary>A loading indicator's drop: grows, falls, vanishes, again every <see cref="delay"/> seconds.</summary>
public sealed class LoadingScript : Behaviour
{
    public Vector3 initialPos;
    public Vector3 finalPos;
    public float delay = 1.2f;
    public float time = 0.5f;

    // A drop every 1.2 s while shown, on one routine with its tweeners kept between drops.
    private readonly RepeatingRoutine drops;
    private ScaleTweener? grow;
    private PositionTweener? fall;

    public LoadingScript() => drops = new RepeatingRoutine(this, DropsAnimation);

    // Only while shown: a panel hidden again (a load that failed) must not keep asking for drops.
    protected override void OnEnable() => InvokeRepeating(nameof(DropAnimStart), 0.1f, delay);

    protected override void OnDisable() => CancelInvoke(nameof(DropAnimStart));

    public void DropAnimStart() => drops.Ask();

    private IEnumerator DropsAnimation()
    {
        var picture = GameObject.GetComponent<Image>()!;
        var (settle, growing, falling) = (Wait.Seconds(0.1f), Wait.Seconds(0.5f), Wait.Seconds(time));
        while (true)
        {
            yield return settle;
            Transform.LocalPosition = initialPos;
            picture.Enabled = true;
            KeptTweener.Play(GameObject, ref grow, Transform.LocalScale, Vector3.One, 0.4f);
            yield return growing;
            KeptTweener.Play(GameObject, ref fall, Transform.LocalPosition, finalPos, time);
            yield return falling;
            picture.Enabled = false;
            Transform.LocalScale = Vector3.Zero;
            yield return drops.NextPass;
        }
    }
}
