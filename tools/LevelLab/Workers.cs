namespace Toppleton.LevelLab;

/// <summary>Runs independent jobs side by side, and gives their results in order.</summary>
internal sealed class Workers(int jobs)
{
    public T[] Run<T>(int count, Func<int, T> job)
    {
        var results = new T[count];
        Parallel.For(0, count, new() { MaxDegreeOfParallelism = jobs }, i => results[i] = job(i));
        return results;
    }
}
