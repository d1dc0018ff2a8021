using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Ponder.Engine.Host;

namespace Ponder.Game.Services.Diagnostics;

/// <summary>The lines of the console's information tabs, from what the runtime and the host tell.</summary>
public static class DebugInformation
{
    const long MegaByte = 1024 * 1024;

    /// <summary>The renderer draws with Skia on the processor, so there is no graphics device to report.</summary>
    const string Renderer = "Skia (CPU raster)";

    const string Company = "Ponder";

    static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    public static IEnumerable<string> SystemLines()
    {
        var device = HostServices.HasHost ? HostServices.Current.Device : null;
        yield return "操作系统：" + RuntimeInformation.OSDescription;
        yield return "系统内存：" + N(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / MegaByte) + "MB";
        yield return "处理器：" + RuntimeInformation.ProcessArchitecture;
        yield return "处理器数量：" + N(Environment.ProcessorCount);
        yield return "显卡：" + Renderer;
        yield return "显卡类型：" + "Software";
        yield return "显存：" + "0" + "MB";
        yield return "显卡标识：" + "0";
        yield return "显卡供应商：" + "none";
        yield return "显卡供应商标识码：" + "0";
        yield return "设备模式：" + (device?.Model ?? "");
        yield return "设备名称：" + Environment.MachineName;
        yield return "设备类型：" + "Desktop";
        yield return "设备标识：" + (device?.DeviceId ?? "");
    }

    public static string QualityLine() =>
        "图形质量：" + DebugActions.QualityLevels[DebugActions.QualityLevel] + QualityMark();

    static string QualityMark() =>
        DebugActions.QualityLevel == 0 ? " [最低]" : DebugActions.QualityLevel == DebugActions.QualityLevels.Length - 1 ? " [最高]" : "";

    public static IEnumerable<string> EnvironmentLines()
    {
        var game = typeof(DebugInformation).Assembly;
        var engine = typeof(Ponder.Engine.Scene.Stage).Assembly;
        yield return "项目名称：" + "Ponder";
        yield return "项目版本：" + Version(game);
        yield return "引擎版本：" + "Ponder.Engine " + Version(engine);
        yield return "公司名称：" + Company;
    }

    static string Version(Assembly assembly) =>
        assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? assembly.GetName().Version?.ToString() ?? "";
}

/// <summary>What the console's buttons ask of the runtime and the host.</summary>
public static class DebugActions
{
    /// <summary>The renderer has one way of drawing, so one quality level, which is both the lowest and the highest.</summary>
    public static readonly string[] QualityLevels = ["Default"];

    public static int QualityLevel { get; private set; }

    public static void DecreaseLevel() => QualityLevel = Math.Max(0, QualityLevel - 1);

    public static void IncreaseLevel() => QualityLevel = Math.Min(QualityLevels.Length - 1, QualityLevel + 1);

    public static void UnloadUnusedAssets() => Ponder.Game.Framework.Loading.UnusedMemory.Release();

    public static void Quit()
    {
        if (HostServices.HasHost) HostServices.Current.Quit();
    }
}
