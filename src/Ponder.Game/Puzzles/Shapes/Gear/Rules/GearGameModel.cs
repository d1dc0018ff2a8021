using Ponder.Game.Framework.Events;
using Ponder.Game.Puzzles.Shapes.Gear.Level;
using Ponder.Game.Shell.Catalogue;

namespace Ponder.Game.Puzzles.Shapes.Gear.Rules;

/// <summary>
/// Gears on a board: two gears mesh when their circles overlap by at most the tooth depth; meshing gears turn in
/// opposite directions at speeds inverse to their sizes. Every goal gear must be driven from an activable gear.
/// </summary>
public sealed class GearGameModel : ModelBase
{
    public static GearGameModel inst { get; } = new();

    /// <summary>How far a snapped gear's teeth overlap its partner's.</summary>
    const double SNAP_OVERLAP = 2;

    public GearLevelData? levelData;
    public GameMode gameMode;
    public int gameLevel = 1;
    public List<GearGearModel> lstPlacedGear = [];
    public List<GearGearModel> lstInventory = [];
    public List<GearGearModel> lstOperableGear = [];
    public List<Vector2D> lstHelpPlacePos = [];
    public GearGearModel? currPickUpGear;
    public GearGearModel? waitPickUpGear;
    public int currTipIndex = -1;
    public bool isGuideLevel;
    public bool canPlacePickUpGear;
    public int totalMissionCount;
    public int linkedMissionCount;

    readonly List<GearGearModel> _lstActivableGear = [];
    readonly List<List<GearGearModel>> _lstLinkGear = [];
    int _flexibleCount;

    /// <summary>The sum of the flexible gears' data sizes; every assignment raises <see cref="GearGameEvent.FLEXIBLE_COUNT_UPDATE"/>.</summary>
    public int flexibleCount
    {
        get => _flexibleCount;
        set => SetAndSend(ref _flexibleCount, value, GearGameEvent.FLEXIBLE_COUNT_UPDATE);
    }

    /// <summary>One chain per activable gear, as the last <see cref="RefreshLinkState()"/> left them.</summary>
    public IReadOnlyList<IReadOnlyList<GearGearModel>> LinkChains => _lstLinkGear;

    public void Init()
    {
        var level = levelData ?? throw new InvalidOperationException("No Gear level is loaded.");
        ClearGears();
        flexibleCount = 0;
        totalMissionCount = 0;
        linkedMissionCount = 0;
        for (int i = 0; i < level.lstGearData.Count; i++)
        {
            var data = level.lstGearData[i];
            var gear = new GearGearModel
            {
                id = i,
                type = data.type,
                linkState = data.type == GearGearType.ACTIVABLE ? GearLinkState.VALID_LINK : GearLinkState.NOT_LINK,
                initSpeed = (float)data.targetSpeed,
                speed = (float)data.targetSpeed,
                initGearPos = data.position,
                gearPos = data.position,
                initSize = data.size,
                size = data.size,
            };
            if (data.type == GearGearType.FLEXIBLE)
            {
                flexibleCount += data.size;
                gear.size = 0;
                lstOperableGear.Add(gear);
            }
            if (data.type == GearGearType.SOLUTION)
            {
                lstInventory.Add(gear);
                lstOperableGear.Add(gear);
            }
            else lstPlacedGear.Add(gear);
            if (data.type == GearGearType.ACTIVABLE) _lstActivableGear.Add(gear);
            if (IsMissionGear(data.type)) totalMissionCount++;
        }
        lstInventory = [.. lstInventory.OrderByDescending(g => g.size)];
        lstOperableGear = [.. lstOperableGear.OrderBy(g => g.type == GearGearType.FLEXIBLE ? 0 : 1)];
        foreach (var _ in _lstActivableGear) _lstLinkGear.Add([]);
        currPickUpGear = null;
        waitPickUpGear = null;
        currTipIndex = -1;
        isGuideLevel = GearDefine.LST_GUIDE_LEVEL.Contains($"{(int)gameMode + 1}_{gameLevel}");
    }

    public static bool IsMissionGear(GearGearType type) =>
        type is GearGearType.MISSION_SPIN or GearGearType.MISSION_CW or GearGearType.MISSION_CCW or GearGearType.MISSION_SPEED;

    static double Reach(GearGearModel a, GearGearModel b) => a.Diameter / 2 + b.Diameter / 2;

    /// <summary>The bodies overlap: closer than the sum of the radii less the tooth depth.</summary>
    public static bool IsOverlap(GearGearModel gear1, GearGearModel gear2) =>
        gear1.gearPos.DistanceTo(gear2.gearPos) < Reach(gear1, gear2) - GearDefine.GEAR_SIDE_SIZE;

    /// <summary>The teeth mesh: the overlap of the circles is at most the tooth depth.</summary>
    public static bool IsValidLink(GearGearModel gear1, GearGearModel gear2)
    {
        double d = gear1.gearPos.DistanceTo(gear2.gearPos), s = Reach(gear1, gear2);
        return d >= s - GearDefine.GEAR_SIDE_SIZE && d <= s;
    }

    public List<GearGearModel> GetOverlapGears(GearGearModel gear) =>
        [.. lstPlacedGear.Where(g => g != gear && IsOverlap(g, gear))];

    public bool IsOverlapWithOtherGears(GearGearModel gear) => GetOverlapGears(gear).Count > 0;

    /// <summary>
    /// For the gear being placed, at its current position: whether it can be put down, where it would snap, and
    /// which placed gears it would mesh with. The gear itself stays where it is.
    /// </summary>
    public void RefreshCanPlacePickUpGear()
    {
        lstHelpPlacePos.Clear();
        foreach (var g in lstPlacedGear) g.canLink = false;
        if (currPickUpGear is not { } gear) return;
        var p = gear.gearPos;
        Vector2D? snap = null;
        var overlaps = GetOverlapGears(gear);
        if (overlaps.Count >= 3)
        {
            Refuse(gear);
            return;
        }
        if (overlaps.Count == 1)
        {
            var a = overlaps[0];
            var dir = p - a.gearPos;
            double length = dir.Length();
            var unit = length == 0 ? new Vector2D(1, 0) : dir * (1 / length);
            var moved = a.gearPos + unit * (Reach(gear, a) - SNAP_OVERLAP);
            var others = OverlapsAt(gear, moved);
            if (others.Count == 0) snap = moved;
            else if (others.Count == 1) overlaps = [a, others[0]];
            else
            {
                Refuse(gear);
                return;
            }
        }
        if (overlaps.Count == 2)
        {
            var pair = SnapBetween(gear, overlaps[0], overlaps[1], p, SNAP_OVERLAP);
            if (pair.refused)
            {
                Refuse(gear);
                return;
            }
            snap = pair.snap;
        }
        if (snap is { } s) lstHelpPlacePos.Add(s);
        gear.canLink = true;
        canPlacePickUpGear = true;
        var test = snap ?? p;
        bool meshes = false;
        foreach (var g in lstPlacedGear)
        {
            if (g == gear || !ValidLinkAt(gear, test, g)) continue;
            g.canLink = true;
            meshes = true;
        }
        if (meshes || snap is not null) return;
        GearGearModel? nearest = null;
        double bestGap = double.MaxValue;
        foreach (var g in lstPlacedGear)
        {
            if (g == gear) continue;
            double gap = p.DistanceTo(g.gearPos) - Reach(gear, g);
            if (gap <= GearDefine.HELP_PLACE_DISTANCE && gap < bestGap) (nearest, bestGap) = (g, gap);
        }
        if (nearest is null) return;
        var towards = nearest.gearPos - p;
        lstHelpPlacePos.Add(p + towards * ((bestGap + SNAP_OVERLAP) / towards.Length()));
        nearest.canLink = true;
    }

    /// <summary>
    /// The snap point between two gears that the placed gear touches, or a refusal. Where no point meshes with both
    /// (their circles do not cross), the gear would stay inside both, so it cannot be put down.
    /// </summary>
    (Vector2D? snap, bool refused) SnapBetween(GearGearModel gear, GearGearModel a, GearGearModel b, Vector2D p, double overlap)
    {
        var first = NearerIntersection(a.gearPos, Reach(gear, a) - overlap, b.gearPos, Reach(gear, b) - overlap, p);
        if (first is null) return (null, true);
        if (OverlapsAt(gear, first.Value).Count == 0) return (first, false);
        double deeper = overlap + GearDefine.GEAR_SIDE_SIZE - SNAP_OVERLAP;
        var second = NearerIntersection(a.gearPos, Reach(gear, a) - deeper, b.gearPos, Reach(gear, b) - deeper, p);
        if (second is null || OverlapsAt(gear, second.Value).Count > 0) return (null, true);
        return (second, false);
    }

    void Refuse(GearGearModel gear)
    {
        gear.canLink = false;
        canPlacePickUpGear = false;
    }

    List<GearGearModel> OverlapsAt(GearGearModel gear, Vector2D at) =>
        [.. lstPlacedGear.Where(g => g != gear && at.DistanceTo(g.gearPos) < Reach(gear, g) - GearDefine.GEAR_SIDE_SIZE)];

    static bool ValidLinkAt(GearGearModel gear, Vector2D at, GearGearModel other)
    {
        double d = at.DistanceTo(other.gearPos), s = Reach(gear, other);
        return d >= s - GearDefine.GEAR_SIDE_SIZE && d <= s;
    }

    /// <summary>Of the two points where the circles cross, the one nearer to p; null unless there are two.</summary>
    public static Vector2D? NearerIntersection(Vector2D c1, double r1, Vector2D c2, double r2, Vector2D p)
    {
        double d = c1.DistanceTo(c2);
        if (d == 0 || d >= r1 + r2 || d <= Math.Abs(r1 - r2)) return null;
        double a = (r1 * r1 - r2 * r2 + d * d) / (2 * d);
        double h = Math.Sqrt(r1 * r1 - a * a);
        var unit = (c2 - c1) * (1 / d);
        var mid = c1 + unit * a;
        var normal = new Vector2D(-unit.y, unit.x);
        var i1 = mid + normal * h;
        var i2 = mid - normal * h;
        return p.DistanceTo(i1) <= p.DistanceTo(i2) ? i1 : i2;
    }

    public void RefreshLinkState() => RefreshLinkState(out _);

    /// <summary>
    /// Drives every chain from its activable gear. A chain jams entirely when it reaches another activable gear, meets
    /// a gear again turning the same way (an odd loop), or turns a one-way goal the wrong way.
    /// </summary>
    public void RefreshLinkState(out bool hasLight)
    {
        var wasValid = lstPlacedGear.ToDictionary(g => g, g => g.linkState == GearLinkState.VALID_LINK);
        ResetLinkState();
        // Every chain is emptied first: a driver reached by an earlier chain is skipped and must not keep the
        // chain of an earlier refresh, or its goals are counted twice.
        foreach (var chain in _lstLinkGear) chain.Clear();
        for (int k = 0; k < _lstActivableGear.Count; k++)
        {
            var driver = _lstActivableGear[k];
            if (_lstLinkGear.Take(k).Any(c => c.Contains(driver))) continue;
            var chain = _lstLinkGear[k];
            driver.linkState = GearLinkState.VALID_LINK;
            driver.speed = driver.initSpeed;
            chain.Add(driver);
            bool ok = true;
            for (int i = 0; i < chain.Count; i++)
            {
                var g1 = chain[i];
                foreach (var g2 in lstPlacedGear)
                {
                    if (g2 == g1 || !IsValidLink(g1, g2)) continue;
                    if (ok)
                    {
                        if (g2.type == GearGearType.ACTIVABLE && g2 != driver) ok = false;
                        else if (chain.Contains(g2) && (g1.speed > 0 && g2.speed > 0 || g1.speed < 0 && g2.speed < 0)) ok = false;
                        else if (g2.type == GearGearType.MISSION_CCW && g1.speed < 0 || g2.type == GearGearType.MISSION_CW && g1.speed > 0) ok = false;
                    }
                    if (chain.Contains(g2)) continue;
                    chain.Add(g2);
                    if (!ok) continue;
                    g2.linkState = GearLinkState.VALID_LINK;
                    g2.speed = (float)(-g1.Diameter * g1.speed / g2.Diameter);
                }
            }
            if (ok) continue;
            foreach (var g in chain)
            {
                g.linkState = GearLinkState.INVALID_LINK;
                g.speed = 0;
            }
        }
        hasLight = lstPlacedGear.Any(g => IsMissionGear(g.type) && !wasValid[g] && g.linkState == GearLinkState.VALID_LINK);
        UpdateLinkedMissionCount();
    }

    public void ResetLinkState()
    {
        foreach (var g in lstPlacedGear)
        {
            g.linkState = GearLinkState.NOT_LINK;
            g.speed = g.initSpeed;
        }
        foreach (var g in lstInventory.Append(currPickUpGear).OfType<GearGearModel>().Except(lstPlacedGear))
        {
            g.linkState = GearLinkState.NOT_LINK;
            g.speed = 0;
        }
    }

    public void UpdateLinkedMissionCount()
    {
        linkedMissionCount = _lstLinkGear.Sum(chain => chain.Count(g => IsMissionGear(g.type)));
        SendEvent(GearGameEvent.LINKED_MISSION_COUNT_UPDATE);
    }

    public bool IsGameComplete() =>
        lstPlacedGear.Where(g => IsMissionGear(g.type)).All(g => g.linkState == GearLinkState.VALID_LINK);

    public override void Dispose()
    {
        levelData = null;
        ClearGears();
        currPickUpGear = null;
        waitPickUpGear = null;
        base.Dispose();
    }

    void ClearGears()
    {
        lstPlacedGear = [];
        lstInventory = [];
        lstOperableGear = [];
        lstHelpPlacePos = [];
        _lstActivableGear.Clear();
        _lstLinkGear.Clear();
    }
}
