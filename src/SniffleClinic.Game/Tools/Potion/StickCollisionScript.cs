/*
 * Runs the stirring as a timed chain that starts when the stick touches the beaker's mouth.
 * OnTriggerEnter moves the stick into the beaker and starts EnableRotation, which after 1.5 s
 * turns on the stirring and the 3 s cross-fade from ingredients to mixture. StopRotation then ends
 * the stirring, sets the beaker and dropper cup moving, and hides the stick's picture 2 s later.
 */
using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Potion;

/// <summary>The beaker's mouth again: the stirring stick goes in, stirs the ingredients into the mixture and leaves.</summary>
public sealed class StickCollisionScript : Behaviour, ITriggerEnterHandler
{
    public const string StickTag = "StickTag";

    public GameObject? jarMixture;
    public Image? jarMixtureImage;
    public ShelfItemBeakerCollisionScript? _ShelfItemBeakerCollisionScript;
    public DropperCollisionScript? _DropperCollisionScript;

    protected override void Start()
    {
        _ShelfItemBeakerCollisionScript = FindObjectOfType<ShelfItemBeakerCollisionScript>();
        _DropperCollisionScript = FindObjectOfType<DropperCollisionScript>();
        jarMixtureImage = jarMixture?.GetComponent<Image>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var stick = other.GameObject;
        // The holder is tested too, since the stick can be carried by its parent's glide while not
        // moving itself.
        if (ToolMotion.IsMoving(stick) || GameObject.Tag != ShelfItemBeakerCollisionScript.OwnTag || stick.Tag != StickTag
            || stick.Parent is not { } holder || ToolMotion.IsMoving(holder) || GameObject.Parent is not { } beaker)
        {
            return;
        }

        // Without its tag the stick fails the test above, so a later contact can't start a second
        // stirring.
        stick.Tag = GameObject.Untagged;
        other.Enabled = false;
        stick.SetParent(beaker);
        stick.SetSiblingIndex(GameObject.SiblingIndex);
        if (stick.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = true;
        }

        StartCoroutine(nameof(EnableRotation), stick);
    }

    /// <summary>
    /// Fades jar pictures 0 to 6 and leaves index 7, the mixture, to fade in over the same 3 s that
    /// StopRotation waits.
    /// </summary>
    public IEnumerator EnableRotation(GameObject image)
    {
        yield return Wait.Seconds(1.5f);
        SetStirring(image, true);
        jarMixtureImage?.CrossFadeAlpha(1f, 3f, true);
        _ShelfItemBeakerCollisionScript?.FadeOutJarItems(7, 3f);
        StartCoroutine(nameof(StopRotation), image);
    }

    public IEnumerator StopRotation(GameObject image)
    {
        yield return Wait.Seconds(3f);
        SetStirring(image, false);
        // Stopping the tweener can leave the stick at any angle of its swing, so it is
        // straightened before the Animator's exit.
        image.Transform.LocalRotation = 0f;
        image.GetComponent<Animator>()?.SetBool("StickBackBool", true);
        _ShelfItemBeakerCollisionScript?.StartCoroutine(nameof(ShelfItemBeakerCollisionScript.MoveBeakerAside));
        _DropperCollisionScript?.StartCoroutine(nameof(DropperCollisionScript.MoveDropperCupIn));
        yield return Wait.Seconds(2f);
        ToolParts.SetImage(image, false);
    }

    private static void SetStirring(GameObject stick, bool on)
    {
        if (stick.GetComponent<RotationTweener>() is { } stir)
        {
            stir.Enabled = on;
        }
    }
}
