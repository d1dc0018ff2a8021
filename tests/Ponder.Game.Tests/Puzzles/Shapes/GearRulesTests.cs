using Ponder.Game.Puzzles.Shapes;
using Ponder.Game.Puzzles.Shapes.Gear.Level;
using Ponder.Game.Puzzles.Shapes.Gear.Rules;

namespace Ponder.Game.Tests.Puzzles.Shapes;

public class GearRulesTests
{
    static GearGearData Gear(GearGearType type, double x, double y, int size = 0, double speed = 0) =>
        new() { type = type, size = size, targetSpeed = speed, position = new Vector2D(x, y) };

    static GearGameModel Play(params GearGearData[] gears)
    {
        var model = new GearGameModel { levelData = new GearLevelData { lstGearData = [.. gears] } };
        model.Init();
        model.RefreshLinkState();
        return model;
    }

    [Theory]
    [InlineData(64.3, false, true)]
    [InlineData(64.4, true, false)]
    [InlineData(78.4, true, false)]
    [InlineData(78.5, false, false)]
    public void Gears_of_sizes_0_and_1_mesh_from_64_4_to_78_4(double distance, bool mesh, bool overlap)
    {
        var model = Play(Gear(GearGearType.FIXED, 0, 0, 0), Gear(GearGearType.FIXED, distance, 0, 1));
        Assert.Equal(mesh, GearGameModel.IsValidLink(model.lstPlacedGear[0], model.lstPlacedGear[1]));
        Assert.Equal(overlap, GearGameModel.IsOverlap(model.lstPlacedGear[0], model.lstPlacedGear[1]));
    }

    [Fact]
    public void A_driven_chain_turns_each_gear_the_other_way_at_the_inverse_size()
    {
        var model = Play(Gear(GearGearType.ACTIVABLE, 0, 0, 1, 10), Gear(GearGearType.MISSION_SPIN, 75, 0, 0));
        Assert.Equal(GearLinkState.VALID_LINK, model.lstPlacedGear[1].linkState);
        Assert.Equal(-10 * 91.6 / 65.2, model.lstPlacedGear[1].speed, 3);
        Assert.True(model.IsGameComplete());
        Assert.Equal(1, model.linkedMissionCount);
    }

    [Theory]
    [InlineData("odd loop")]
    [InlineData("second driver")]
    [InlineData("wrong way")]
    public void A_chain_jams_entirely(string why)
    {
        double h = 60 * Math.Sqrt(3) / 2;
        var model = why switch
        {
            "odd loop" => Play(Gear(GearGearType.ACTIVABLE, 0, 0, 0, 10), Gear(GearGearType.MISSION_SPIN, 60, 0), Gear(GearGearType.FIXED, 30, h)),
            "second driver" => Play(Gear(GearGearType.ACTIVABLE, 0, 0, 0, 10), Gear(GearGearType.MISSION_SPIN, 60, 0), Gear(GearGearType.ACTIVABLE, 120, 0, 0, 5)),
            _ => Play(Gear(GearGearType.ACTIVABLE, 0, 0, 0, 10), Gear(GearGearType.MISSION_CW, 60, 0), Gear(GearGearType.FIXED, 120, 0)),
        };
        Assert.All(model.lstPlacedGear.Take(2), g => Assert.Equal((GearLinkState.INVALID_LINK, 0f), (g.linkState, g.speed)));
        Assert.False(model.IsGameComplete());
    }

    [Fact]
    public void A_driver_reached_by_another_chain_loses_its_old_chain()
    {
        var model = Play(Gear(GearGearType.ACTIVABLE, 0, 0, 0, 10), Gear(GearGearType.ACTIVABLE, 1000, 0, 0, 10), Gear(GearGearType.MISSION_SPIN, 1060, 0));
        Assert.Equal(1, model.linkedMissionCount);

        model.lstPlacedGear[1].gearPos = new Vector2D(60, 0);
        model.RefreshLinkState();

        Assert.Empty(model.LinkChains[1]);
        Assert.Equal(0, model.linkedMissionCount);
        Assert.Equal(GearLinkState.NOT_LINK, model.lstPlacedGear[2].linkState);
    }

    [Fact]
    public void Counters_start_again_at_every_level_and_a_gear_over_three_others_cannot_be_placed()
    {
        var model = Play(Gear(GearGearType.FLEXIBLE, 0, 0, 3), Gear(GearGearType.MISSION_CW, 500, 0), Gear(GearGearType.SOLUTION, 0, 0, 2),
            Gear(GearGearType.FIXED, 20, 0), Gear(GearGearType.FIXED, -20, 0));
        model.Init();
        Assert.Equal((3, 1), (model.flexibleCount, model.totalMissionCount));
        Assert.Equal(GearGearType.FLEXIBLE, model.lstOperableGear[0].type);

        var picked = model.lstInventory[0];
        model.currPickUpGear = picked;
        picked.gearPos = new Vector2D(0, 10);
        model.RefreshCanPlacePickUpGear();
        Assert.False(model.canPlacePickUpGear);
    }
}
