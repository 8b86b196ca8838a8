/*
 * Starts a pass through the flame pictures every 2.5 s while enabled, each a coroutine stepping up
 * the array and back.
 */
using System.Collections;
using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Presentation;

/// <summary>Flickers a fire picture through its frames, forth and back, every 2.5 s.</summary>
public sealed class FireAnimation : Behaviour
{
    public Sprite?[] flames = [];
    public Image fireImage = null!;

    protected override void OnEnable() => InvokeRepeating(nameof(FlameAnim), 0f, 2.5f);

    protected override void OnDisable() => CancelInvoke(nameof(FlameAnim));

    public void FlameAnim() => StartCoroutine(nameof(flameAnime));

    private IEnumerator flameAnime()
    {
        for (var i = 0; i < flames.Length; i++)
        {
            fireImage.Sprite = flames[i];
            yield return Wait.Seconds(0.25f);
        }

        // Starts on the last frame again, so it shows for 0.5 s, and stops at index 1 because the
        // next pass opens with frame 0. Five frames make 9 steps, 2.25 s of the 2.5 s period.
        for (var i = flames.Length - 1; i >= 1; i--)
        {
            fireImage.Sprite = flames[i];
            yield return Wait.Seconds(0.25f);
        }
    }
}
