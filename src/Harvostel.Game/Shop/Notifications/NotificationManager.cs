namespace Harvostel.Game.Shop;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>Schedules the local notifications: the weekly events, the come-back series, an opened pack and the end of a rest.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    private const string SeriesKey = "DailyNotifSent", Channel = "channel_id", TestChannel = "test_channel";
    private const int ShortestPackWait = 10;

    public string Notif1d { get; set; } = "تشک منتظرته! یه کشتی بگیر و امتیاز لیگ این هفته رو جمع کن";
    public string Notif2d { get; set; } = "هر روز یه هدیه رایگان تو فروشگاه منتظرته، بیا برش دار!";
    public string Notif3d { get; set; } = "کشتی گیرات حسابی استراحت کردن و آماده مسابقه ان";

    /// <summary>Also for the seventh and the tenth day.</summary>
    public string Notif4d { get; set; } = "حریف ها تو لیگ دارن ازت جلو میزنن! برگرد و پرچمتو بالا ببر";

    // The weekly events follow the game's calendar, wherever the device is.
    private static DateTimeOffset Now => Time.UtcNow.ToOffset(TimeSpan.FromSeconds(LocalDataCtrl.LocalOffset));

    /// <summary>One that is still pending under the same id keeps its time.</summary>
    public static void ScheduleNotification(string title, string text, DateTimeOffset time, string stringId)
    {
        if (Services.Notifications.Pending.All(pending => pending.Id != stringId))
            Services.Notifications.Schedule(new Notification(stringId, title, text, time, Channel: Channel));
    }

    /// <summary>The midnight that begins the next such day, which may be today.</summary>
    public static DateTimeOffset GetNextWeekday(DayOfWeek day) =>
        new DateTimeOffset(Now.Date, Now.Offset).AddDays((day - Now.DayOfWeek + 7) % 7);

    public static void ScheduleGardanShekan() => ScheduleWeekly(Reminders.GardanShekan);

    public static void ScheduleTajVaTakht() => ScheduleWeekly(Reminders.TajVaTakht);

    public static void SchedulePackNotification(string PackName, int RemainPackOpen)
    {
        if (RemainPackOpen > ShortestPackWait)
            ScheduleNotification(
                $"بسته {PackName} باز شد", "برگرد به بازی و کشتی گیرای اونو دریافت کن", Now.AddSeconds(RemainPackOpen), "pack_open");
    }

    public static void ScheduleRestFinishedNotification()
    {
        if (LocalDataCtrl.ins.LongestRestTime - NowUnix is > 0 and var left)
            ScheduleNotification("استراحت کشتی گیرا تموم شد!", "برگرد به بازی و حریف ها رو شکست بده!", Now.AddSeconds(left), "rest_done");
    }

    public static void ResetDailyNotifications() => Prefs.DeleteKey(SeriesKey);

    public static void ScheduleTest(string title, string text, DateTimeOffset time, string id) =>
        Services.Notifications.Schedule(new Notification(id, title, text, time, Channel: TestChannel));

    /// <summary>Replaces all that is pending with one notification of each kind, five seconds apart.</summary>
    public static void TestNotif()
    {
        Services.Notifications.CancelAll();
        foreach (var (i, preview) in Reminders.Previews.Index())
            ScheduleTest(preview.Title, preview.Text, Now.AddSeconds(5 * (i + 1)), preview.Id);
    }

    /// <summary>Once for each installation. It addresses the player by name, so it waits for the login.</summary>
    public void InitDailyNotifications()
    {
        if (Prefs.HasKey(SeriesKey))
            return;
        foreach (var (day, text) in new[] { (1, Notif1d), (2, Notif2d), (3, Notif3d), (4, Notif4d), (7, Notif4d), (10, Notif4d) })
            ScheduleNotification($"کجایی {Profile.name}", text, Now.AddDays(day).AddHours(21), $"daily_{day}");
        Prefs.SetInt(SeriesKey, 1);
    }

    protected override void OnCreate() => EncryptDecrypt.ins.On<LoggedIn>(128, _ => InitDailyNotifications());

    protected override void OnStart()
    {
        ScheduleGardanShekan();
        ScheduleTajVaTakht();
        if (GameSettings.Current.Debug)
            MoreMenu.ins.Add(93, Icons.Clock, "اعلان ها", Theme.Navy, TestNotif);
    }

    private static void ScheduleWeekly((string Id, DayOfWeek Day, int Hour, string Title, string Text)[] reminders)
    {
        foreach (var (id, day, hour, title, text) in reminders)
        {
            var time = GetNextWeekday(day).AddHours(hour);
            ScheduleNotification(title, text, time > Now ? time : time.AddDays(7), id);
        }
    }
}
