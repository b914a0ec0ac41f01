namespace Tarnel.Playtest;

/// <summary>Tells the errors in a log from the ordinary lines that the game writes at error level.</summary>
public static class ErrorLines
{
    private static readonly string[] Ordinary =
    [
        "InitReview",
        "正在上传用户数据, 请勿重复上传",
        "主页商店界面，不显示弹窗",
    ];

    public static IEnumerable<string> UnexpectedIn(IEnumerable<LogEntry> log) => log
        .Where(entry => entry.Severity >= LogSeverity.Error && !Ordinary.Any(entry.Message.Contains))
        .Select(entry => entry.Message)
        .Distinct();
}
