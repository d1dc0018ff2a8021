/*
 * Keeps one behaviour alive across scenes and passes each frame's time on to the timers. Awake
 * claims the static instance and records the thread it runs on, which IsMainThread later compares
 * against. The class also holds a rolling text of recent log entries, rebuilt on each HandleLog
 * call, and a probe for whether a folder can be written to.
 */
using System.Text;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Timing;

/// <summary>
/// The persistent object whose frame drives <see cref="TimeManager"/>, and which hosts routines for code that
/// has no node of its own.
/// </summary>
public sealed class Core : Behaviour
{
    const int MaxLogEntries = 20;

    readonly Queue<string> _logQueue = new();
    string _logInfo = "";

    public static Core? inst { get; set; }

    public bool isDebug { get; set; }

    public bool isEditor { get; set; }

    public int mainThreadID { get; private set; }

    /// <summary>
    /// Meaningful only after Awake has run, since mainThreadID is 0 until then.
    /// </summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadID;

    /// <summary>The last log entries joined, as the debug view shows them.</summary>
    public string LogInfo => _logInfo;

    protected override void Awake()
    {
        // A second instance removes its own node and returns before touching inst, so the first
        // one keeps its role and its timers.
        if (inst != null && inst != this)
        {
            DestroyNode();
            return;
        }
        inst = this;
        SceneManager.DontDestroyOnLoad(Node);
        mainThreadID = Environment.CurrentManagedThreadId;
    }

    /// <summary>
    /// A frame time of 0 leaves the timers untouched, because TimeManager returns early on it.
    /// </summary>
    public override void Update() => TimeManager.Update(Time.DeltaTime);

    protected override void OnDestroy()
    {
        // The check matters for a rejected duplicate: its destruction must not clear the instance
        // that is still in use.
        if (inst == this) inst = null;
    }

    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        if (_logQueue.Count > MaxLogEntries) _logQueue.Dequeue();
        _logInfo = logString;
        _logQueue.Enqueue("\n [" + type + "] : " + _logInfo);
        // The stack trace is an entry of its own, so it counts towards the queue's length and is
        // dropped separately from its message.
        if (type == LogType.Exception) _logQueue.Enqueue("\n" + stackTrace);
        var sb = new StringBuilder();
        foreach (var entry in _logQueue) sb.Append(entry);
        _logInfo = sb.ToString();
    }

    /// <summary>
    /// Tests by really writing and deleting a randomly named file. Any exception counts as no
    /// access, including a failed delete, which leaves the probe file behind.
    /// </summary>
    public static bool HasWriteAccessToFolder(string folderPath)
    {
        try
        {
            var file = Path.Combine(folderPath, Path.GetRandomFileName());
            File.WriteAllText(file, "1");
            File.Delete(file);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
