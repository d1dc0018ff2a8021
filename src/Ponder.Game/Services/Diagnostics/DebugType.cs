/*
 * Numbers the console's tabs in the order of UIDebugConsole.TabNames.
 */
namespace Ponder.Game.Services.Diagnostics;

public enum DebugType { Console = 0, Memory = 1, System = 2, Screen = 3, Quality = 4, Environment = 5 }
