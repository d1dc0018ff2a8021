using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.GridFill.Plumber.Level;

namespace Ponder.Game.Puzzles.GridFill.Plumber.Rules;

/// <summary>One pipe in play or in the editor: its open exits, its rotation and the colours flowing through it.</summary>
public sealed class PipeModel : ModelBase
{
    const int SIDES = 4;
    const float FULL_TURN = 360f;
    const int QUARTER = 90;

    public int indexInMap;
    public PipeType pipeType;

    /// <summary>A source's or sink's own colour; for other pipes the colour flowing now (white when dry), and until the
    /// first refresh the colour the level stored.</summary>
    public PipeColor pipeColor;

    /// <summary>The distinct source colours that reached the pipe; white is a free slot.</summary>
    public readonly PipeColor[] _colorList = [PipeColor.WHITE, PipeColor.WHITE];

    public float defaultRotation;

    /// <summary>Degrees clockwise, 0 ≤ rotation &lt; 360.</summary>
    public float rotation;

    /// <summary>Open exits by <see cref="PlumberDirection"/>.</summary>
    public readonly bool[] exitList = new bool[SIDES];

    /// <summary>Builds the pipe at rotation 0 and turns it to <paramref name="defaultRotation"/>, which asks for a refresh.</summary>
    public PipeModel(PipeType pipeType, int indexInMap, float defaultRotation, PipeColor pipeColor)
    {
        this.pipeType = pipeType;
        this.indexInMap = indexInMap;
        this.defaultRotation = defaultRotation;
        this.pipeColor = pipeColor;
        SetExit();
        RotatePipe(defaultRotation);
    }

    public bool IsSourceOrSink => pipeType is PipeType.START or PipeType.END;

    /// <summary>Closes every exit, then opens those of the type at rotation 0.</summary>
    public void SetExit()
    {
        Array.Clear(exitList);
        int[] open = pipeType switch
        {
            PipeType.STRAIGHT => [0, 2],
            PipeType.KNEED => [0, 1],
            PipeType.TMODE => [0, 2, 3],
            PipeType.START or PipeType.END => [2],
            _ => [],
        };
        foreach (int d in open) exitList[d] = true;
    }

    public void RotatePipe(float r) => RotatePipe(r, true);

    /// <summary>Turns clockwise by <paramref name="r"/> degrees; with <paramref name="sendEvent"/> the map is recoloured at once.</summary>
    public void RotatePipe(float r, bool sendEvent)
    {
        rotation = (rotation + r) % FULL_TURN;
        int n = (int)r;
        if (n >= QUARTER)
            for (int t = 0; t < n / QUARTER; t++)
            {
                bool last = exitList[SIDES - 1];
                for (int d = SIDES - 1; d > 0; d--) exitList[d] = exitList[d - 1];
                exitList[0] = last;
            }
        if (sendEvent) Message.Send(MsgType.REQUEST_REFRESH_MAP);
        SendEvent(PlumberEvent.PIPE_ROTATE, r);
    }

    public void ResetRotation() => SetRotation(defaultRotation);

    /// <summary>Turns clockwise to <paramref name="targetRotation"/>.</summary>
    public void SetRotation(float targetRotation)
    {
        float by = targetRotation - rotation;
        RotatePipe(by < 0 ? by + FULL_TURN : by);
    }

    public void SetDefaultRotation() => defaultRotation = rotation;

    public int GetColorIndex() => (int)pipeColor;

    /// <summary>Dries an ordinary pipe; sources and sinks keep their colour. Always announces the colour.</summary>
    public void ClearColor()
    {
        if (!IsSourceOrSink)
        {
            pipeColor = PipeColor.WHITE;
            _colorList[0] = _colorList[1] = PipeColor.WHITE;
        }
        SendEvent(PlumberEvent.PIPE_COLOR_CHANGE, this);
    }

    /// <summary>Adds a source colour: a colour already present or a third one changes nothing; otherwise the colours are
    /// summed, capped at the last blend.</summary>
    public void AddColor(PipeColor c)
    {
        if (_colorList.Contains(c)) return;
        int free = Array.IndexOf(_colorList, PipeColor.WHITE);
        if (free < 0) return;
        _colorList[free] = c;
        pipeColor = (PipeColor)Math.Min((int)pipeColor + (int)c, (int)PipeColor.CYAN);
        SendEvent(PlumberEvent.PIPE_COLOR_CHANGE, this);
    }

    public bool IsExitOpen(int direction) => exitList[direction];

    /// <summary>The open exits other than <paramref name="startExit"/>, clockwise from it.</summary>
    public List<int> GetOtherExits(int startExit)
    {
        var exits = new List<int>();
        for (int k = 1; k < SIDES; k++)
        {
            int d = (startExit + k) % SIDES;
            if (exitList[d]) exits.Add(d);
        }
        if (exits.Count >= 3) Engine.Logging.Log.Warning("出口多余两个，请检查 " + indexInMap);
        return exits;
    }
}
