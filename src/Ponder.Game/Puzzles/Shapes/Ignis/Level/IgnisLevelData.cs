namespace Ponder.Game.Puzzles.Shapes.Ignis.Level;

/// <summary>One Ignis level: line shapes that catch fire, the fires the player may set, hints and pose controllers.</summary>
public sealed class IgnisLevelData
{
    public int numberOfFires;
    public List<IgnisShapeData> shapes = [];
    public List<IgnisHintData> hints = [];
    public List<IgnisShapeTransformControllerData>? shapeTransformControllers;
}

/// <summary>A shape: a graph of nodes (parallel lists of id, x, y) and edges (pairs of node ids) in its own space.</summary>
public sealed class IgnisShapeData
{
    public int id;
    public List<int> nodesId = [];
    public List<double> nodesPosX = [];
    public List<double> nodesPosY = [];
    public List<int> edgesNode1 = [];
    public List<int> edgesNode2 = [];
    public Vector2D localPos;
    public double rotation;
    public double scale;
    public bool generatorFlame;
    public bool secondaryLine;
    public bool nonFlammable;
    public IgnisMovementData movementData = new();
}

public sealed class IgnisMovementData
{
    public IgnisMovementType movementType;

    /// <summary>Seconds for one way.</summary>
    public double time;
    public double distance;
    public double angle;
    public double endScale;
}

public sealed class IgnisHintData
{
    public Vector2D localPosition;
    public int id;
    public int parentShapeId;
    public double radius;
    public int condition;
    public double waitingDuration;
    public double startTime;
    public double endTime;
    public bool fixScale;
}

public sealed class IgnisShapeTransformControllerData
{
    public Vector2D position;
    public int shapeId;
    public IgnisTransformControllerType type;
    public double requiredScale;
    public double requiredRotation;
    public Vector2D requiredPos;
}
