namespace LittleCity.Services.Notifications;

/// <summary>The five come-back reminders: days after leaving and the two text variants of each.</summary>
public static class ReminderTexts
{
    public const string TitleKey = "Common.AppName";

    public static readonly IReadOnlyList<(int Days, string[] BodyKeys)> Table =
    [
        (1, ["Service.Push.Day01_var1", "Service.Push.Day01_var2"]),
        (3, ["Service.Push.Day03_var1", "Service.Push.Day03_var2"]),
        (7, ["Service.Push.Day07_var1", "Service.Push.Day07_var2"]),
        (14, ["Service.Push.Day14_var1", "Service.Push.Day14_var2"]),
        (21, ["Service.Push.Day21_var1", "Service.Push.Day21_var2"]),
    ];

    /// <summary>Seconds after which the test reminders fire: the plain one, then one per row of the table.</summary>
    public static readonly IReadOnlyList<int> TestDelays = [10, 30, 60, 90, 120, 150];
}
