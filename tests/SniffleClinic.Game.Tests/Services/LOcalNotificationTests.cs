/*
 * Checks that pausing or resuming the application replaces the pending reminder with one due a day
 * later. A manual clock and a fake notification service make the times and the schedule readable.
 * A test that needs the service registers it before LoadScene, then calls SetApplicationPaused and
 * inspects what is scheduled. The component keeps a static instance, so the constructor clears it
 * before each test.
 */
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.Platform.Fakes;
using SniffleClinic.Game.Services;

namespace SniffleClinic.Game.Tests.PlatformServices;

public sealed class LOcalNotificationTests
{
    private const string SceneName = "NotificationFixture";

    /// <summary>
    /// A fixed offset of two hours without daylight saving keeps the results independent of the
    /// machine's zone and makes a day exactly 24 hours.
    /// </summary>
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Clinic", TimeSpan.FromHours(2), "Clinic", "Clinic");

    private readonly GameFixture game = new();
    private readonly FakeNotificationService notifications = new();
    private readonly ManualClock clock = new(new DateTimeOffset(2030, 3, 10, 18, 0, 0, TimeSpan.Zero), Zone);

    public LOcalNotificationTests()
    {
        // An instance left by an earlier test would make the new component look like a second
        // copy, which removes itself.
        LOcalNotification.instanceNotification = null;
        game.Loop.Services.Set<TimeProvider>(clock);
        game.Loop.Scenes.Register(SceneName, scene => scene.Add("LOcalNotification").AddComponent<LOcalNotification>());
    }

    [Fact]
    public void Backgrounding_and_returning_twice_leaves_one_daily_reminder_due_a_day_after_the_last_event()
    {
        game.Loop.Services.Set<INotificationService>(notifications);
        LoadScene();

        foreach (var paused in new[] { true, false, true, false })
        {
            // Four events 3 h apart move the clock 12 h, from 20:00 to 08:00 local time, so the
            // reminder is due at 08:00 a day later.
            clock.UtcNow += TimeSpan.FromHours(3);
            game.Loop.SetApplicationPaused(paused);
        }

        var reminder = Assert.Single(notifications.Scheduled);
        Assert.Equal(clock.GetLocalNow().AddDays(1), reminder.FireTime);
        // DateTimeOffset equality compares only the instant, so the local offset needs a check of
        // its own.
        Assert.Equal(TimeSpan.FromHours(2), reminder.FireTime.Offset);
        Assert.Equal(TimeSpan.FromHours(24), reminder.RepeatInterval);
        Assert.Equal(("icon_0", "icon_1", "channel_id"), (reminder.SmallIcon, reminder.LargeIcon, reminder.ChannelId));
        // Compared as a pair, so a title with another message's text would fail.
        Assert.Contains(Messages, m => m == (reminder.Title, reminder.Text));
        Assert.Equal(
            new NotificationChannel("channel_id", "Default Channel", "Generic notifications", NotificationImportance.High),
            notifications.Channels["channel_id"]);
        // One cancellation for each of the four events is what keeps a single reminder scheduled.
        Assert.Equal(4, notifications.CancelCount);
    }

    [Fact]
    public void The_three_messages_read_as_written_with_their_emoji()
    {
        LoadScene();

        Assert.Equal(Messages, LOcalNotification.instanceNotification!.Notifications.Select(n => (n.title, n.content)));
    }

    [Fact]
    public void Over_many_reschedules_each_message_is_drawn_about_equally_often()
    {
        game.Loop.Services.Set<INotificationService>(notifications);
        LoadScene();
        var counts = new Dictionary<string, int>();

        for (var i = 0; i < 3000; i++)
        {
            game.Loop.SetApplicationPaused(i % 2 == 0);
            // Single throws if an older reminder is still scheduled next to the new one.
            var title = notifications.Scheduled.Single().Title;
            counts[title] = counts.GetValueOrDefault(title) + 1;
        }

        Assert.Equal(3, counts.Count);
        // An even draw gives about 1000 of each in 3000. The standard deviation is about 26, so a
        // margin of 150 leaves chance failures very unlikely.
        Assert.All(counts.Values, n => Assert.InRange(n, 850, 1150));
    }

    [Fact]
    public void A_second_copy_removes_its_behaviour_and_the_first_stays_in_charge_across_loads()
    {
        game.Loop.Services.Set<INotificationService>(notifications);
        var first = LoadScene();

        // The first component lives in the persistent scene and survives this load, while the
        // newly built copy has to give way.
        LoadScene();
        game.Loop.SetApplicationPaused(true);

        Assert.Same(first, LOcalNotification.instanceNotification);
        Assert.Same(game.Loop.Scenes.Persistent, first.GameObject.Scene);
        Assert.Same(first, Assert.Single(game.Loop.Scenes.FindObjectsOfType<LOcalNotification>()));
        Assert.Single(notifications.Scheduled);
    }

    [Fact]
    public void Without_a_notification_service_a_pause_does_nothing()
    {
        LoadScene();

        // No service is registered here, so the pause has nothing to schedule with; a failure is
        // looked for in the game's log.
        game.Loop.SetApplicationPaused(true);

        Assert.DoesNotContain(game.Lines, l => l.Contains("exception"));
    }

    /// <summary>
    /// The order matters, since the component's list is compared with this one as a sequence.
    /// </summary>
    private static (string, string)[] Messages =>
    [
        ("\U0001F468 Hurry Up Doctor! \U0001F637", "\U0001F443 You have Nose Surgery Appointments!\U0001F3E5"),
        ("\U0001F691 A Nose Injury Patient Has Arrived! \U0001F3E5", "\U0001F443\U0001F623 The Patient is in pain\U0001F637"),
        ("\U0001F469 Doctor! Your Patient Needs Help! \U0001F443\U0001F623", "\U0001F443\U0001F623 Treat Sinus Infection With Cure! \U0001F469"),
    ];

    private LOcalNotification LoadScene()
    {
        game.Loop.Scenes.Load(SceneName);
        // The step lets the component start; the lookup then expects exactly one object of that
        // name in the persistent scene.
        game.Loop.Step(GameFixture.Frame);
        return game.Loop.Scenes.Persistent.Roots.Single(r => r.Name == "LOcalNotification").GetComponent<LOcalNotification>()!;
    }
}
