using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Game.Services;

/// <summary>Keeps one daily reminder scheduled: every pause or resume moves it to 24 hours from now.</summary>
public sealed class LOcalNotification : Behaviour
{
    public const string ChannelId = "channel_id";
    public const string SmallIcon = "icon_0";
    public const string LargeIcon = "icon_1";

    /// <summary>The reminder's channel; every switch off, nothing shown on the lock screen.</summary>
    public static readonly NotificationChannel Channel =
        new(ChannelId, "Default Channel", "Generic notifications", NotificationImportance.High) { LockScreenVisibility = 0 };

    /// <summary>The live instance, or null before the first one woke.</summary>
    public static LOcalNotification? instanceNotification;

    public readonly List<notificationListClass> Notifications =
    [
        new(EmojiList._manDoc + " Hurry Up Doctor! " + EmojiList._maskFace,
            EmojiList.nose + " You have Nose Surgery Appointments!" + EmojiList._hospital),
        new(EmojiList._amblunce + " A Nose Injury Patient Has Arrived! " + EmojiList._hospital,
            EmojiList.nose + EmojiList.pain + " The Patient is in pain" + EmojiList._maskFace),
        new(EmojiList._womenDoc + " Doctor! Your Patient Needs Help! " + EmojiList.nose + EmojiList.pain,
            EmojiList.nose + EmojiList.pain + " Treat Sinus Infection With Cure! " + EmojiList._womenDoc),
    ];

    /// <summary>One reminder text.</summary>
#pragma warning disable IDE1006 // the reminder keeps the record name its message table uses
    public sealed record notificationListClass(string title, string content);
#pragma warning restore IDE1006

    /// <summary>Back to the launch value of the static (a new run, or a test).</summary>
    public static void ResetForLaunch() => instanceNotification = null;

    protected override void Awake()
    {
        if (instanceNotification is { IsDestroyed: false })
        {
            Destroy();
            return;
        }

        instanceNotification = this;
        GameObject.KeepAcrossLoads();
    }

    // Paused or resumed alike: either way the reminder restarts its 24 hours.
    protected override void OnApplicationPause(bool paused)
    {
        var message = Notifications[Loop.Random.For(RandomSource.Game).Next(Notifications.Count)];
        if (Loop.Services.TryGet<INotificationService>() is not { } service)
        {
            return;
        }

        var clock = Loop.Services.TryGet<TimeProvider>() ?? TimeProvider.System;
        service.CancelAll();
        service.RegisterChannel(Channel);
        service.Schedule(new ScheduledNotification(
            message.title,
            message.content,
            SmallIcon,
            LargeIcon,
            clock.GetLocalNow().AddDays(1),
            TimeSpan.FromHours(24),
            ChannelId));
    }
}
