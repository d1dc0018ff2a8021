namespace Ponder.Game.Services.Diagnostics;

/// <summary>Where console commands would be handled.</summary>
public abstract class GMInstructionManagerBase
{
    public virtual bool GMInstructionHandle(string gmInstruction) => false;
}

/// <summary>Handles no command.</summary>
public sealed class GMInstructionManager : GMInstructionManagerBase
{
    public static readonly GMInstructionManager inst = new();

    public override bool GMInstructionHandle(string gmInstruction) => false;
}
