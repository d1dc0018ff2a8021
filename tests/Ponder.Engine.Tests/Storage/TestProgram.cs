namespace Ponder.Engine.Tests.Storage;

/// <summary>
/// The test assembly started as a program. The test runner loads it as a library and never calls this;
/// tests that must kill a real process start it with a command.
/// </summary>
static class TestProgram
{
    static int Main(string[] args) => args switch
    {
        [NumberedStateWriter.Command, var folder] => NumberedStateWriter.Run(folder),
        _ => 2,
    };
}
