using Tarnel.Engine.Web;

namespace Tarnel.Game.Content.Downloads;

/// <summary>A download that keeps the answer as text and writes no file.</summary>
public sealed class DownloadBufferTask(string url, int priority, string taskID)
    : DownLoadTask("", url, priority, taskID, timeout: 90, restartCount: 3, failAddFirst: false)
{
    public string? data { get; private set; }

    protected override bool KeepsAnswerInMemory => true;

    public override void SetData(WebRequest request) => data = request.Text;
}
