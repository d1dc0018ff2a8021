using Ponder.Playtest.Driver;

namespace Ponder.Playtest.Screens;

/// <summary>Takes the named pictures into the folder, and keeps what was written and what could not be shown.</summary>
public sealed class Camera(Playthrough game, string folder, Func<string?> takeException)
{
    public List<string> Written { get; } = [];

    public List<(string what, string why)> Missed { get; } = [];

    public void Wait(double seconds) => game.Wait(seconds);

    /// <summary>Writes the screen as NAME.png, unless the game threw since the last picture.</summary>
    public void Take(string name)
    {
        if (takeException() is { } e)
        {
            Miss(name, "the game threw: " + e);
            return;
        }
        var file = Path.Combine(folder, name + ".png");
        game.Screenshot(file);
        Written.Add(name);
        Console.WriteLine($"wrote {name}.png");
    }

    public void Miss(string name, string why)
    {
        Missed.Add((name, why));
        Console.WriteLine($"not shown: {name}: {why}");
    }

    /// <summary>Runs the steps of one picture; an exception they throw is kept as the reason it is missing.</summary>
    public void Guard(string name, Action steps)
    {
        try
        {
            steps();
        }
        catch (Exception e)
        {
            Miss(name, $"{e.GetType().Name}: {e.Message}");
        }
    }
}
