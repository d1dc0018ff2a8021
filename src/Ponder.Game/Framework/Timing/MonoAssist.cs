using System.Collections;
using Ponder.Engine.Scene;

namespace Ponder.Game.Framework.Timing;

/// <summary>A persistent service with a per-frame event, one-shot delayed actions and a routine host.</summary>
public sealed class MonoAssist : Behaviour
{
    static MonoAssist? _instance;

    /// <summary>One delayed action: it runs once, when its clock reaches its limit.</summary>
    public sealed class TimingAction
    {
        public float timeLimit;
        public float time;
        public Action? action;
        public bool isFinish;
    }

    public List<TimingAction> OnceTimingActionList { get; } = [];

    public event Action? OnUpdate;

    public static MonoAssist Instance
    {
        get
        {
            if (_instance != null && !_instance.IsDestroyed) return _instance;
            var node = SceneManager.SceneRoot?.FindDeep("MonoAssist") ?? Stage.Current.World.FindDeep("MonoAssist");
            if (node == null)
            {
                node = new Node("MonoAssist");
                Stage.Current.World.AddChild(node);
            }
            _instance = node.GetBehaviour<MonoAssist>() ?? node.AddBehaviour<MonoAssist>();
            SceneManager.DontDestroyOnLoad(node);
            return _instance;
        }
    }

    /// <summary>Runs the action once, when the frame times summed since now reach time + delay.</summary>
    public void AddTimingAction(float time, Action callBack, float delay) =>
        OnceTimingActionList.Add(new TimingAction { timeLimit = time, time = -delay, action = callBack });

    public Routine StartACoroutine(IEnumerator routine) => StartRoutine(routine);

    public override void Update()
    {
        OnUpdate?.Invoke();
        for (int i = 0; i < OnceTimingActionList.Count; i++)
        {
            var a = OnceTimingActionList[i];
            if (a.isFinish) continue;
            a.time += Time.DeltaTime;
            if (a.timeLimit > a.time) continue;
            a.isFinish = true;
            a.action?.Invoke();
        }
        OnceTimingActionList.RemoveAll(a => a.isFinish);
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
