using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Treatment;

/// <summary>Starts a second treatment screen: slides the clip tray in after 1 s.</summary>
public sealed class GameManagerScreen2 : Behaviour
{
    public TrayAnimation? _TrayAnimation;

    protected override void Start()
    {
        _TrayAnimation = FindObjectOfType<TrayAnimation>();
        Invoke(nameof(TrayInAnimation), 1f);
    }

    public void TrayInAnimation()
    {
        if (Loop.Scenes.Find("bottomClipTray") is { } clipTray)
        {
            _TrayAnimation?.TrayInAnimation(clipTray);
        }
    }
}
