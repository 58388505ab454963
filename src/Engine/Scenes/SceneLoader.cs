namespace Toppleton.Engine;

/// <summary>Switches between the scenes of the build list, always between two frames.</summary>
public sealed class SceneLoader
{
    /// <summary>The frame in which a background load becomes active, counted from the one in which it is asked.</summary>
    private const int BackgroundFrames = 3;
    private const int LowPriorityFrames = 5;

    private readonly Run run;
    private readonly List<SceneLoad> loads = [];

    internal SceneLoader(Run run) => this.run = run;

    /// <summary>After the new scene's creation hooks.</summary>
    public event Action? ActiveSceneChanged;

    /// <summary>After <see cref="ActiveSceneChanged"/>, before the new scene's components start.</summary>
    public event Action? SceneLoaded;

    public int Count => run.App.Scenes.Count;

    public int ActiveIndex { get; private set; } = -1;

    public string ActiveName { get; private set; } = "";

    /// <summary>A scene has been asked for and is not active yet.</summary>
    public bool IsLoading => loads.Count > 0;

    /// <summary>The scene is active in the next frame. Of several asked for in one frame, the last wins.</summary>
    public void Load(int buildIndex) => Ask(buildIndex, buildIndex, frames: 0);

    public void Load(string name) => Ask(run.App.IndexOf(name), name, frames: 0);

    /// <summary>The scene becomes active a few frames from now, unless the load is held.</summary>
    public SceneLoad LoadInBackground(int buildIndex, bool lowPriority = false) =>
        Ask(buildIndex, buildIndex, lowPriority ? LowPriorityFrames : BackgroundFrames);

    public SceneLoad LoadInBackground(string name) => Ask(run.App.IndexOf(name), name, BackgroundFrames);

    internal void SwitchIfDue()
    {
        // The last load asked in a frame stands for that frame, unless it is held.
        long? frameDecided = null;
        for (var i = loads.Count - 1; i >= 0; i--)
        {
            var load = loads[i];
            if (load.IsHeld || load.AskedInFrame == frameDecided)
                continue;
            if (run.Clock.FrameCount >= load.ReadyAtFrame)
            {
                SwitchTo(load.BuildIndex);
                return;
            }
            frameDecided = load.AskedInFrame;
        }
    }

    private SceneLoad Ask(int buildIndex, object askedAs, int frames)
    {
        var load = new SceneLoad(buildIndex, run.Clock.FrameCount, frames);
        if (buildIndex >= 0 && buildIndex < Count)
            loads.Add(load);
        else
            run.Log.Error($"The build list has no scene \"{askedAs}\".");
        return load;
    }

    private void SwitchTo(int buildIndex)
    {
        // Loads that the old scene left waiting go with it, and so do the presses made in it.
        loads.Clear();
        run.Input.AbandonGestures();
        run.Objects.RemoveScene();
        // Their routines unwind now, before the next scene's begin, and drop the picture decodes that they wait for.
        run.Routines.DropEnded();
        run.Physics.ResetIfEmpty();
        run.Clock.BeginScene();

        var scene = run.App.Scenes[buildIndex];
        (ActiveIndex, ActiveName) = (buildIndex, scene.Name);
        run.Log.Info($"scene: {scene.Name}");
        run.Log.Guard(() => run.Objects.AddTogether([.. scene.Build()]));
        Announce(ActiveSceneChanged);
        Announce(SceneLoaded);
    }

    private void Announce(Action? notice)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(notice))
            run.Log.Guard(listener);
    }
}

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex, long askedInFrame, int frames) =>
        (BuildIndex, AskedInFrame, ReadyAtFrame) = (buildIndex, askedInFrame, askedInFrame + frames);

    /// <summary>Keeps the scene from becoming active. A held load blocks no other.</summary>
    public bool IsHeld { get; set; }

    internal int BuildIndex { get; }

    internal long AskedInFrame { get; }

    internal long ReadyAtFrame { get; }
}
