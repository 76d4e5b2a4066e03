/*
 * Holds the fixed tables from which NotificationManager schedules. ScheduleWeekly turns the day
 * and hour of a weekly row into its next occurrence in the game's calendar, and schedules that one
 * only. The previews carry no time, because TestNotif spaces them itself.
 */
namespace Harvostel.Game.Shop;

/// <summary>The texts and times of the notifications that do not depend on the player.</summary>
internal static class Reminders
{
    /// <summary>
    /// Ids must differ across both weekly tables, since a row whose id is still pending is skipped;
    /// a changed text therefore waits until the old notification has gone. The Wednesday row,
    /// scheduled that day at 20:00, comes an hour later; at 21:00 or after, it moves on a week.
    /// </summary>
    public static readonly (string Id, DayOfWeek Day, int Hour, string Title, string Text)[] GardanShekan =
    [
        ("gardan_wed", DayOfWeek.Wednesday, 21, "رویداد گردنشکنان شروع شده", "از دستش نده!"),
        ("gardan_thu", DayOfWeek.Thursday, 21, "رویداد گردنشکنان رو از دست نده", "کارتهای خفن منتظرته"),
        ("gardan_fri", DayOfWeek.Friday, 12, "امروز آخرین روز گردنشکنانه", "۳ تا کارت خفن بگیر!"),
    ];

    public static readonly (string Id, DayOfWeek Day, int Hour, string Title, string Text)[] TajVaTakht =
    [
        ("taj_sun", DayOfWeek.Sunday, 21, "رویداد تاج و تخت شروع شده", "به صورت رایگان کشتی بگیر!"),
        ("taj_mon", DayOfWeek.Monday, 21, "آخرین روز تاج و تخته!", "کارتهای رایگان رو از دست نده"),
    ];

    /// <summary>
    /// The order here is the order of arrival: the first after 5 seconds, the tenth after 50.
    /// </summary>
    public static readonly (string Id, string Title, string Text)[] Previews =
    [
        ("gardan_test1", "گردنشکنان شروع شد", "چهارشنبه – از دستش نده!"),
        ("gardan_test2", "گردنشکنان ادامه داره", "پنجشنبه – کارتهای خفن منتظرته"),
        ("gardan_test3", "آخرین روز گردنشکنان", "جمعه – ۳ کارت رایگان بگیر"),
        ("taj_test1", "رویداد تاج و تخت شروع شد", "یکشنبه – به صورت رایگان کشتی بگیر!"),
        ("taj_test2", "آخرین روز تاج و تخت", "دوشنبه – کارتهای رایگان رو از دست نده"),
        ("daily_test1", "کجایی؟", "روز ۱ – بیا بازی!"),
        ("daily_test2", "کجایی؟", "روز ۲ – جایزه منتظرته"),
        ("daily_test3", "کجایی؟", "روز ۳ – کشتیگیر جدید آمادهست"),
        ("pack_test", "بسته طلا باز شد", "برگرد و جوایزتو بگیر!"),
        ("rest_test", "استراحت تموم شد!", "برو سراغ حریف بعدی!"),
    ];
}
