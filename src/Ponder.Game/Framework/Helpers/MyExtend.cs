using Ponder.Engine.Animation;
using Ponder.Engine.Scene;
using Ponder.Engine.Widgets;
using Ponder.Game.Framework.Timing;
using Ponder.Game.Services;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Framework.Helpers;

/// <summary>Small operations on nodes that many screens share, and the analytics names of the current game.</summary>
public static class MyExtend
{
    public static int orderNum;
    public static System.Numerics.Vector2 v2ForCell;

    public static void PositionPlusX(this Node gObj, float x) => gObj.X += x;

    public static void PositionPlusY(this Node gObj, float y) => gObj.Y += y;

    public static void SetPositionX(this Node gObj, float x) => gObj.X = x;

    /// <summary>Enlarges a component about its pivot (the games' bottom buttons are shown 1.2 times larger).</summary>
    public static void SetSizeTimes(this Component component, float times) =>
        component.SetScale(component.ScaleX * times, component.ScaleY * times);

    /// <summary>Shows a whole subtree (opaque and touchable) or hides it (transparent, letting touches through).</summary>
    public static void SetCanvasGroup(this Node canvasGroup, bool isShow)
    {
        canvasGroup.Alpha = isShow ? 1 : 0;
        canvasGroup.Touchable = isShow;
    }

    /// <summary>
    /// Gives the drawing nodes below <paramref name="go"/> the sorting orders order + 1, order + 2 … in depth-first
    /// order (each child before its own children), so that they draw in that order.
    /// </summary>
    /// <remarks>The whole tree has one drawing order, so <paramref name="sortName"/> names no separate layer.</remarks>
    public static void SetSortingGroup(this Node go, int order, string sortName)
    {
        orderNum = order;
        ReadSon(go, sortName);
    }

    public static void ReadSon(Node transform, string sortName)
    {
        foreach (var child in transform.Children)
        {
            if (DrawsItself(child)) child.SortingOrder = ++orderNum;
            ReadSon(child, sortName);
        }
    }

    /// <summary>Whether a node draws content of its own, rather than only holding children.</summary>
    static bool DrawsItself(Node node) => node.GetType() != typeof(Node) && node is not Component;

    /// <summary>The game's analytics name, or "".</summary>
    public static string GetGameModeCHNName(GameName gameName) =>
        MyUploadManager.Instance.SoGameChnName.GameNameDic.TryGetValue(gameName, out var name) ? name : "";

    /// <summary>The analytics name of the current difficulty; a mode without a name is a data error.</summary>
    public static string GetCurrentDifficulty(object? obj = null)
    {
        var table = MyUploadManager.Instance.SoGameChnName;
        if (!string.IsNullOrEmpty(GameSltInfo.extraModeName) && table.ExtraDifficultyNameDic.TryGetValue(GameSltInfo.extraModeName, out var extra))
            return extra;
        if (table.DifficultyNameDic.TryGetValue(GameSltInfo.mode, out var name)) return name;
        throw new InvalidOperationException("找不到当前难度！");
    }

    /// <summary>Places a node at x = currentX and slides it to x = target with a slight overshoot.</summary>
    public static Tween? SetMove(this Node? t, float currentX, float target, float duration, float delay)
    {
        if (t == null || t.IsDisposed) return null;
        t.X = currentX;
        return t.TweenMoveX(target, duration).SetEase(EaseType.BackInOut).SetDelay(delay);
    }

    /// <summary>
    /// Slides the cells of a list in from currentX to targetX over three frames: lay out (hidden when
    /// <paramref name="isNeedAlpha"/>), find the first cell in view, then start each cell with a delay that grows
    /// with its distance from that one, so the movement spreads out from what the player sees.
    /// </summary>
    public static void DoCellListMove(CellRootComponent crc, List<Node> list, Node cellRectTransform, float currentX, float targetX,
        float duration, float singleDelay, Action? onFirstFrame, Action? onSecFrame, Action? onThirdFrame, bool isNeedAlpha,
        Action<List<Tween>>? onAllTweenCreate)
    {
        if (list.Count == 0) return;
        MonoAssist.Instance.StartACoroutine(WaitForCellListEndFrame(crc, list, cellRectTransform, currentX, targetX, duration, singleDelay,
            onFirstFrame, onSecFrame, onThirdFrame, isNeedAlpha, onAllTweenCreate));
    }

    static System.Collections.IEnumerator WaitForCellListEndFrame(CellRootComponent crc, List<Node> list, Node cell, float currentX, float targetX,
        float duration, float singleDelay, Action? onFirstFrame, Action? onSecFrame, Action? onThirdFrame, bool isNeedAlpha,
        Action<List<Tween>>? onAllTweenCreate)
    {
        onFirstFrame?.Invoke();
        crc._canvasGroup.Alpha = isNeedAlpha ? 0 : 1;
        crc.SetLayoutEnabled(true);
        yield return null;

        onSecFrame?.Invoke();
        crc.SetLayoutEnabled(false);
        int first = (int)((crc.ScrollOffset - crc.TopPadding) / (cell.Height + crc.Spacing));
        yield return null;

        onThirdFrame?.Invoke();
        if (isNeedAlpha) crc._canvasGroup.Alpha = 1;
        var tweens = new List<Tween>(list.Count);
        for (int i = 0; i < list.Count; i++)
            if (list[i].SetMove(currentX, targetX, duration, singleDelay * Math.Abs(i - first)) is { } tween) tweens.Add(tween);
        onAllTweenCreate?.Invoke(tweens);
    }
}
