using System.Text;

namespace Glimmora.Engine;

/// <summary>A request on its way. It is never done in the frame that sent it; an answer from this process is there in the next.</summary>
public sealed class WebCall
{
    private readonly int sentFrame = Time.Frame;
    private readonly Task<Reply> transfer;

    internal WebCall(Task<Reply> transfer) => this.transfer = transfer;

    public bool IsDone => Time.Frame > sentFrame && transfer.IsCompleted;

    /// <summary>No answer came: the server is down, too slow, or not to be trusted.</summary>
    public bool IsNetworkError => Status == 0;

    /// <summary>An answer came, with a status other than success.</summary>
    public bool IsHttpError => !IsNetworkError && Error is not null;

    /// <summary>Of either kind; null on success.</summary>
    public string? Error => Result.Error;

    public int Status => Result.Status;

    public byte[] Bytes => Result.Body;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    private Reply Result => IsDone ? transfer.GetAwaiter().GetResult() : throw new InvalidOperationException("the request is not done yet");

    internal sealed record Reply(int Status, byte[] Body, string? Error);
}
