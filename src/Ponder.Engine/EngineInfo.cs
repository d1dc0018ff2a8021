namespace Ponder.Engine; public static class EngineInfo { public const string Name = "Ponder"; }
