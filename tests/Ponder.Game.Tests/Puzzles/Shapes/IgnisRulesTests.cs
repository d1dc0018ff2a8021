using Ponder.Game.Puzzles.Shapes.Ignis.Level;
using Ponder.Game.Puzzles.Shapes.Ignis.Rules;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class IgnisRulesTests
{
    static IgnisShapeData Moving(double time) =>
        new() { movementData = new IgnisMovementData { movementType = IgnisMovementType.PING_PONG, time = time } };

    [Fact]
    public void Times_of_one_and_a_half_and_two_seconds_give_a_twelve_second_period_after_a_reset()
    {
        var model = new IgnisModel
        {
            randomRange = (min, _) => min,
            levelData = new IgnisLevelData { numberOfFires = 2, shapes = [Moving(1.5), new IgnisShapeData(), Moving(2)] },
        };
        model.Init(false);
        Assert.Equal(100f, model.commonPeriodDuration);
        Assert.Equal(2, model.numberOfFires);

        model.Init(true);
        Assert.Equal(12f, model.commonPeriodDuration);

        model.levelData = new IgnisLevelData { shapes = [new IgnisShapeData()] };
        model.Init(true);
        Assert.Equal(12f, model.commonPeriodDuration);
    }

    [Fact]
    public void The_colour_always_changes_and_a_first_start_shows_no_tip()
    {
        var model = new IgnisModel
        {
            randomRange = (min, _) => min,
            levelData = new IgnisLevelData { shapeTransformControllers = [new IgnisShapeTransformControllerData()] },
        };
        var colours = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            model.Init(false);
            colours.Add(model.color);
        }
        Assert.Equal([0, 1, 0], colours);
        Assert.Equal(TipState.NONE, model.tipState);

        model.tipState = TipState.BURN_TIP;
        model.Init(true);
        Assert.Equal(TipState.CONTROLLER_TIP, model.tipState);
        Assert.Equal(-1f, model.startBurnTime);
    }
}
