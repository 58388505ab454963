using System.Collections.Concurrent;

namespace Toppleton.AdServer;

/// <summary>What a server has received, oldest first. A request is entered before it is answered. Any thread may read.</summary>
public sealed class RequestLog
{
    private readonly ConcurrentQueue<ReceivedRequest> requests = new();

    /// <summary>Raised on one of the server's threads.</summary>
    public event Action<ReceivedRequest>? Added;

    public IReadOnlyList<ReceivedRequest> All => requests.ToArray();

    public IReadOnlyList<ReceivedRequest> To(string path) => [.. requests.Where(request => request.Path == path)];

    public bool Any(string path) => Count(path) > 0;

    public int Count(string path) => To(path).Count;

    public ReceivedRequest Last(string path) => To(path) is [.., var last]
        ? last
        : throw new InvalidOperationException($"Nothing was sent to {path}. Received: [{string.Join(", ", All)}]");

    public void Clear() => requests.Clear();

    internal void Add(ReceivedRequest request)
    {
        requests.Enqueue(request);
        Added?.Invoke(request);
    }
}
