/*
 * Fills a block of the plan with solids, props, open plazas and water. FillBlock lays the ground
 * slab and picks one filler by the block's kind, or by its district when the kind is not basin,
 * park or square. Most fillers cut the lot into parcels, draw sizes from the shared dice and pass
 * stacks of boxes to AddBuilding, while landmarks, plazas and water also go into the plan's lists.
 * The order of the draws is part of the result: one more or one fewer can change what is built
 * after it.
 */
using System.Numerics;

namespace Vandrel.Content.City;

public sealed partial class CityPlan
{
    /// <summary>
    /// Tower tiers end on whole multiples of this, so a setback falls between two storeys and not
    /// across one.
    /// </summary>
    public const float TowerStorey = 3.5f;
    public const float Storey = 3f;
    /// <summary>The trim band that crowns each part of a building stands this far above its roof.</summary>
    public const float Parapet = 0.4f;
    /// <summary>
    /// Taken off each side of a parcel before the tower is sized, so towers on neighbouring parcels
    /// do not touch.
    /// </summary>
    private const float TowerMargin = 3f;
    /// <summary>
    /// Taken off each side at every new tier, so a tier is 6 m narrower than the one below it.
    /// </summary>
    private const float TowerSetback = 3f;
    /// <summary>A tower's top roof is at least this deep, so a hero who climbs over its edge lands on it.</summary>
    private const float DeepRoof = 15f;
    private const float HouseFrontGarden = 4f;
    public const float RailHeight = 1.1f;

    /// <summary>
    /// Column and row of the block. Only FillTowers compares against it, so the block must be in
    /// the tower district and of no special kind, or the spire is not built.
    /// </summary>
    private static readonly Vector2 SpireBlock = new(6, 5);
    private static readonly Vector2 WaterTowerBlock = new(1, 5);

    private void FillBlock(CityBlock b)
    {
        // A basin has to leave before the slab below is added: that slab covers the whole block up
        // to the pavement and would close over the water.
        if (b.Kind == BlockKind.Basin)
        {
            FillBasin(b);
            return;
        }
        AddCollider(b.Area.Box(-1f, KerbHeight), CityLayers.EnvTag);
        switch (b.Kind)
        {
            case BlockKind.Park: FillPark(b); return;
            case BlockKind.Square: FillSquare(b); return;
        }
        // Reached only by blocks that are not basin, park or square, so a square in the market
        // district gets its landmark and no shops.
        switch (b.District)
        {
            case DistrictKind.Towers: FillTowers(b); break;
            case DistrictKind.Market: FillShops(b); break;
            case DistrictKind.Houses: FillHouses(b); break;
            case DistrictKind.Harbour: FillHarbour(b); break;
        }
    }

    /// <summary>The lot cut into a grid of parcels, row by row from the south-west.</summary>
    private static List<(CityRect Rect, int X, int Z)> Parcels(CityRect lot, int nx, int nz)
    {
        var list = new List<(CityRect, int, int)>();
        // Divides each axis by its own count: a lot of 90 by 60 m cut 3 by 2 gives parcels of 30
        // by 30 m.
        var size = lot.Size / new Vector2(nx, nz);
        for (int z = 0; z < nz; z++)
            for (int x = 0; x < nx; x++)
            {
                var min = lot.Min + size * new Vector2(x, z);
                list.Add((new CityRect(min, min + size), x, z));
            }
        return list;
    }

    /// <summary>
    /// Tells which sides of a parcel lie on the lot's rim and so face a street. In a 3 by 3 grid
    /// parcel (0, 0) gives West and South, (1, 0) gives South alone and the middle one gives none.
    /// </summary>
    private static CitySide Edges(int x, int z, int nx, int nz) =>
        (x == 0 ? CitySide.West : 0) | (x == nx - 1 ? CitySide.East : 0) | (z == 0 ? CitySide.South : 0) | (z == nz - 1 ? CitySide.North : 0);

    // ---------------------------------------------------------------- towers

    private void FillTowers(CityBlock b)
    {
        if (new Vector2(b.Column, b.Row) == SpireBlock)
        {
            AddSpire(b);
            return;
        }
        var parcels = Parcels(b.Lot, 2, 2);
        // The number matches z * 2 + x below; -1 matches no parcel, so all four get a tower.
        int plaza = dice.Chance(0.45f) ? dice.Range(0, 4) : -1;
        // Taller towers near the spire, so the skyline rises towards it.
        float near = 1f - MathF.Min(1f, Vector2.Distance(b.Area.Center, new Vector2(250, 150)) / 350f);
        foreach (var (rect, x, z) in parcels)
        {
            int index = z * 2 + x;
            if (index == plaza)
            {
                plazas.Add(rect);
                continue;
            }
            var inner = rect.Inset(TowerMargin);
            var size = new Vector2(Snap(inner.Size.X), Snap(inner.Size.Y));
            // The low corner is what goes onto the grid, not the centre; half the size is then
            // added back to get the middle again.
            var c = OnGrid(inner.Center - size / 2) + size / 2;
            // near is 1 at the point (250, 150) and falls to 0 at 350 m from it. At 175 m it is
            // 0.5, so draws of 12 and 10 give 17 floors, or 59.5 m, which makes two tiers.
            int floors = (int)(dice.Range(9f, 20f) + near * dice.Range(4f, 14f));
            float height = floors * TowerStorey;
            int tiers = height > 70 ? 3 : height > 42 ? 2 : 1;
            var parts = new List<CityBox>();
            float bottom = KerbHeight;
            for (int t = 0; t < tiers; t++)
            {
                // The last tier takes the full height; lower ones stop at about 50% and 78% of it,
                // rounded to whole storeys. A tower of 24 floors is 84 m high and its tiers end at
                // 42, 66.5 and 84 m.
                float top = t == tiers - 1 ? height : MathF.Round(height * (t == 0 ? 0.5f : 0.78f) / TowerStorey) * TowerStorey;
                parts.Add(CityBox.FromMinMax(new Vector3(c.X - size.X / 2, bottom, c.Y - size.Y / 2), new Vector3(c.X + size.X / 2, top + Parapet, c.Y + size.Y / 2)));
                // The next tier starts on top of the trim band, so the boxes meet without a gap or
                // an overlap.
                bottom = top + Parapet;
                var next = size - new Vector2(TowerSetback * 2);
                // Stops before a tier that would be too shallow to land on: 21 m narrows to 15 and
                // goes on, 20 m would narrow to 14 and ends here. The tower is then lower than its
                // drawn height, with the tier just built as its roof.
                if (next.X < DeepRoof || next.Y < DeepRoof) break;
                size = next;
            }
            AddBuilding(new CityBuilding(DistrictKind.Towers, BuildingStyle.Tower, parts, dice.Range(0, 8), Edges(x, z, 2, 2)));
        }
    }

    /// <summary>
    /// Stacks four square tiers and a mast round the lot's centre with fixed sizes, so it takes no
    /// draws from the dice.
    /// </summary>
    private void AddSpire(CityBlock b)
    {
        var c = b.Lot.Center;
        var parts = new List<CityBox>();
        (float Half, float Top)[] tiers = { (21f, 31.5f), (15f, 94.5f), (10.5f, 147f), (6f, 161f) };
        float bottom = KerbHeight;
        foreach (var (half, top) in tiers)
        {
            parts.Add(CityBox.FromMinMax(new Vector3(c.X - half, bottom, c.Y - half), new Vector3(c.X + half, top + Parapet, c.Y + half)));
            bottom = top + Parapet;
        }
        // The mast: thin, but a collider all the same, so ropes and cameras find it.
        parts.Add(CityBox.FromMinMax(new Vector3(c.X - 0.6f, bottom, c.Y - 0.6f), new Vector3(c.X + 0.6f, bottom + 28f, c.Y + 0.6f)));
        var name = Districts[0].Landmark;
        AddBuilding(new CityBuilding(DistrictKind.Towers, BuildingStyle.Landmark, parts, 0, CitySide.None, name));
        // After the loop bottom is 161.4, so the height given is 189.4, the same as the top of the
        // mast.
        landmarks.Add(new CityLandmark(name, DistrictKind.Towers, new Vector3(c.X, KerbHeight, c.Y), bottom + 28f));
        // Its forecourt corners are open plazas.
        plazas.Add(new CityRect(b.Lot.Min, b.Lot.Min + new Vector2(14f)));
        // These 14 m corners stay clear of the 42 m wide base as long as the lot is at least 70 m
        // long in one direction.
        plazas.Add(new CityRect(b.Lot.Max - new Vector2(14f), b.Lot.Max));
    }

    // ---------------------------------------------------------------- shops

    private static float Up(float v) => MathF.Ceiling(v / 3f) * 3f;

    /// <summary>
    /// Together with the half metre its callers take off, this puts a street wall at least 0.5 m
    /// and less than 3.5 m inside its parcel: an east edge at 100 becomes Down(99.5) = 99, and a
    /// west edge at 10 becomes Up(10.5) = 12.
    /// </summary>
    private static float Down(float v) => MathF.Floor(v / 3f) * 3f;

    /// <summary>
    /// Used for walls shared by two shops. Both pass the same parcel line, so both get the same
    /// answer: 28.3 becomes 27 for the shop on either side.
    /// </summary>
    private static float Near(float v) => MathF.Round(v / 3f) * 3f;

    private void FillShops(CityBlock b)
    {
        var parcels = Parcels(b.Lot, 3, 3);
        foreach (var (rect, x, z) in parcels)
        {
            if (x == 1 && z == 1)
            {
                // The back court, open to all.
                plazas.Add(rect.Inset(1f));
                continue;
            }
            var sides = Edges(x, z, 3, 3);
            // Shops stand at the pavement's edge and touch their neighbours: a continuous shopping street. Street sides move
            // inwards onto the window grid, so no shop steps onto the pavement; shared walls round to the same line on both sides.
            var r = new CityRect(
                new Vector2(sides.HasFlag(CitySide.West) ? Up(rect.Min.X + 0.5f) : Near(rect.Min.X), sides.HasFlag(CitySide.South) ? Up(rect.Min.Y + 0.5f) : Near(rect.Min.Y)),
                new Vector2(sides.HasFlag(CitySide.East) ? Down(rect.Max.X - 0.5f) : Near(rect.Max.X), sides.HasFlag(CitySide.North) ? Down(rect.Max.Y - 0.5f) : Near(rect.Max.Y)));
            int floors = dice.Range(2, 5);
            // The storeys are counted from height 0 while the walls start at the kerb, so the
            // ground floor is shorter by the kerb's height. Houses differ: they count from the
            // kerb.
            var parts = new List<CityBox> { r.Box(KerbHeight, floors * Storey + Parapet) };
            AddBuilding(new CityBuilding(DistrictKind.Market, BuildingStyle.Shop, parts, dice.Range(0, 8), sides));
        }
    }

    /// <summary>
    /// Puts the landmark in the middle and keeps a cross 20 m wide free of plazas round it, by
    /// insetting each quarter 10 m on its inner sides and 2 m on its outer ones. The benches, 11 m
    /// from the centre, stand within that cross.
    /// </summary>
    private void FillSquare(CityBlock b)
    {
        var c = b.Lot.Center;
        var name = Districts[1].Landmark;
        var parts = new List<CityBox>
        {
            CityBox.FromMinMax(new Vector3(c.X - 4.5f, KerbHeight, c.Y - 4.5f), new Vector3(c.X + 4.5f, 30f, c.Y + 4.5f)),
            CityBox.FromMinMax(new Vector3(c.X - 3.5f, 30f, c.Y - 3.5f), new Vector3(c.X + 3.5f, 40f, c.Y + 3.5f)),
        };
        AddBuilding(new CityBuilding(DistrictKind.Market, BuildingStyle.Landmark, parts, 1, CitySide.None, name));
        // The height is set by hand and is more than the 40 m at which the colliders end.
        landmarks.Add(new CityLandmark(name, DistrictKind.Market, new Vector3(c.X, KerbHeight, c.Y), 46f));
        // Four quarters of the square stay open for stalls, sites and crowds.
        foreach (var (rect, x, z) in Parcels(b.Lot, 2, 2))
            plazas.Add(rect.Inset(x == 0 ? 2f : 10f, z == 0 ? 2f : 10f, x == 1 ? 2f : 10f, z == 1 ? 2f : 10f));
        for (int k = 0; k < 8; k++)
        {
            // One bench every 45 degrees: k = 0 stands 11 m along +X with a yaw of 90, k = 2
            // stands 11 m along +Z with a yaw of 0.
            float a = k * MathF.PI / 4;
            AddProp(PropKind.Bench, new Vector3(c.X + MathF.Cos(a) * 11f, KerbHeight, c.Y + MathF.Sin(a) * 11f), 90f - a * 180f / MathF.PI);
        }
    }

    // ---------------------------------------------------------------- houses

    private void FillHouses(CityBlock b)
    {
        bool waterTower = new Vector2(b.Column, b.Row) == WaterTowerBlock;
        foreach (var (rect, x, z) in Parcels(b.Lot, 3, 3))
        {
            if (x == 1 && z == 1)
            {
                if (waterTower) AddWaterTower(rect.Center);
                else
                {
                    plazas.Add(rect.Inset(2f));
                    AddProp(PropKind.Tree, new Vector3(rect.Min.X + 3f, KerbHeight, rect.Max.Y - 3f), dice.Range(0f, 360f), 1.1f);
                }
                continue;
            }
            // The middle parcel has been dealt with, so at least one side is set here. When
            // neither South nor North is among them, West or East stands alone, which lets the
            // switches below treat their default case as East.
            var sides = Edges(x, z, 3, 3);
            // The front garden faces the street; corner houses face the longer street side.
            var face = sides.HasFlag(CitySide.South) ? CitySide.South : sides.HasFlag(CitySide.North) ? CitySide.North : sides;
            float w = dice.Chance(0.5f) ? 12f : 9f, d = 9f;
            bool alongX = face is CitySide.South or CitySide.North;
            // The width runs along the street and the depth away from it, so the two swap axes for
            // houses that face west or east.
            var size = alongX ? new Vector2(w, d) : new Vector2(d, w);
            var c = rect.Center;
            // How far the house moves from the parcel's middle towards the street. In a parcel 30
            // m deep a 9 m house moves 15 - 4 - 4.5 = 6.5 m, which leaves its front wall 4 m from
            // the edge, before the grid shifts it.
            float pull = (alongX ? rect.Size.Y : rect.Size.X) / 2 - HouseFrontGarden - (alongX ? size.Y : size.X) / 2;
            c += face switch
            {
                CitySide.South => new Vector2(0, -pull),
                CitySide.North => new Vector2(0, pull),
                CitySide.West => new Vector2(-pull, 0),
                _ => new Vector2(pull, 0),
            };
            c = OnGrid(c - size / 2) + size / 2;
            int floors = dice.Chance(0.6f) ? 2 : 1;
            float eaves = KerbHeight + floors * Storey;
            float ridge = eaves + dice.Range(2.2f, 3.2f);
            var walls = CityBox.FromMinMax(new Vector3(c.X - size.X / 2, KerbHeight, c.Y - size.Y / 2), new Vector3(c.X + size.X / 2, eaves, c.Y + size.Y / 2));
            // The roof's collider is a plain box that overhangs the walls by 0.4 m. Even with one
            // floor its underside is 3 m above the kerb, more than CityNavigation.AgentHeight, so
            // the ground under the eaves stays walkable.
            var roof = CityBox.FromMinMax(new Vector3(c.X - size.X / 2 - 0.4f, eaves, c.Y - size.Y / 2 - 0.4f), new Vector3(c.X + size.X / 2 + 0.4f, ridge, c.Y + size.Y / 2 + 0.4f));
            AddBuilding(new CityBuilding(DistrictKind.Houses, BuildingStyle.House, new[] { walls, roof }, dice.Range(0, 8), face));
            // A garden tree behind the house.
            var back = c - (face switch { CitySide.South => new Vector2(0, -1), CitySide.North => new Vector2(0, 1), CitySide.West => new Vector2(-1, 0), _ => new Vector2(1, 0) }) * 9.5f;
            // The point is 9.5 m from the house's centre, 5 m behind its back wall, and may fall
            // too near the parcel's edge. The dice are rolled only when it fits, so the number of
            // draws depends on the layout.
            if (rect.Contains(back, -1.5f) && dice.Chance(0.7f))
                AddProp(dice.Chance(0.5f) ? PropKind.Tree : PropKind.Pine, new Vector3(back.X, KerbHeight, back.Y), dice.Range(0f, 360f), dice.Range(0.8f, 1.1f));
        }
    }

    /// <summary>
    /// A shaft 8 m wide carries a wider box from 24 m up. Only the shaft blocks walkers, as the
    /// overhang is far above their heads.
    /// </summary>
    private void AddWaterTower(Vector2 c)
    {
        var name = Districts[2].Landmark;
        var parts = new List<CityBox>
        {
            CityBox.FromMinMax(new Vector3(c.X - 4f, KerbHeight, c.Y - 4f), new Vector3(c.X + 4f, 24f, c.Y + 4f)),
            CityBox.FromMinMax(new Vector3(c.X - 7f, 24f, c.Y - 7f), new Vector3(c.X + 7f, 34f, c.Y + 7f)),
        };
        AddBuilding(new CityBuilding(DistrictKind.Houses, BuildingStyle.Landmark, parts, 2, CitySide.None, name));
        landmarks.Add(new CityLandmark(name, DistrictKind.Houses, new Vector3(c.X, KerbHeight, c.Y), 38f));
    }

    // ---------------------------------------------------------------- harbour

    private void FillHarbour(CityBlock b)
    {
        var lot = b.Lot;
        // A long shed on the town side; the quay side holds containers, or the open yard of the ring and the gangs.
        float shedDepth = 30f;
        var shed = new CityRect(lot.Min + new Vector2(3f, 2f), new Vector2(lot.Max.X - 3f, lot.Min.Y + 2f + shedDepth));
        float height = dice.Range(9f, 13f);
        var walls = shed.Box(KerbHeight, height);
        var roof = shed.Inset(-0.6f).Box(height, height + 2.4f);
        AddBuilding(new CityBuilding(DistrictKind.Harbour, BuildingStyle.Warehouse, new[] { walls, roof }, dice.Range(0, 8), CitySide.South));
        var yard = new CityRect(new Vector2(lot.Min.X + 2f, shed.Max.Y + 4f), lot.Max - new Vector2(2f));
        // No column is in both lists, so a crane never stands in a yard that was given away as a
        // plaza. Columns in neither list get containers alone.
        bool open = b.Column is 0 or 6;
        bool crane = b.Column is 1 or 3 or 4;
        if (open) plazas.Add(yard);
        else
        {
            // Stacks of containers in rows, with lanes between them.
            for (float x = yard.Min.X + 2f; x + 12.5f < yard.Max.X - (crane ? 16f : 0f); x += 15f)
                for (float z = yard.Min.Y + 2f; z + 2.6f < yard.Max.Y; z += 6f)
                {
                    int stack = dice.Range(1, 4);
                    // A whole stack is one box: three containers make it 7.8 m high. The steps of
                    // 15 and 6 m leave lanes of 2.8 m between ends and 3.5 m between rows, and the
                    // loop tests allow slightly more than the box's size, so it stays inside the
                    // yard.
                    var box = CityBox.FromMinMax(new Vector3(x, KerbHeight, z), new Vector3(x + 12.2f, KerbHeight + stack * 2.6f, z + 2.5f));
                    AddBuilding(new CityBuilding(DistrictKind.Harbour, BuildingStyle.Warehouse, new[] { box }, dice.Range(0, 8), CitySide.None, "containers"));
                }
        }
        if (crane)
        {
            // The crane stands at the end nearest the basin.
            bool east = b.Column is 1 or 4;
            // The legs reach 5 m to either side of this point, which keeps them 3 m inside the
            // lot, while the arm runs 24 m beyond them and so 21 m past the lot's edge.
            float x = east ? lot.Max.X - 8f : lot.Min.X + 8f;
            float z = yard.Center.Y;
            var parts = new List<CityBox>
            {
                CityBox.FromMinMax(new Vector3(x - 5f, KerbHeight, z - 7f), new Vector3(x + 5f, 26f, z - 5f)),
                CityBox.FromMinMax(new Vector3(x - 5f, KerbHeight, z + 5f), new Vector3(x + 5f, 26f, z + 7f)),
                CityBox.FromMinMax(new Vector3(x - 5f + (east ? 0 : -24f), 26f, z - 2f), new Vector3(x + 5f + (east ? 24f : 0), 29f, z + 2f)),
            };
            // The 0 or 1 tells which way the arm points, in the argument that sheds and containers
            // fill with a draw.
            AddBuilding(new CityBuilding(DistrictKind.Harbour, BuildingStyle.Crane, parts, east ? 0 : 1, CitySide.None, "crane"));
        }
    }

    /// <summary>
    /// Builds the basin as a hollow: four quays, a floor beneath the water, and rails. The lot is
    /// the water and the rest of the area round it is quay.
    /// </summary>
    private void FillBasin(CityBlock b)
    {
        var a = b.Area;
        var l = b.Lot;
        float floor = BasinLevel - BasinDepth;
        // Quays round the water, from the basin floor up to the pavement.
        AddCollider(new CityRect(a.Min, new Vector2(a.Max.X, l.Min.Y)).Box(floor, KerbHeight), CityLayers.EnvTag);
        AddCollider(new CityRect(new Vector2(a.Min.X, l.Max.Y), a.Max).Box(floor, KerbHeight), CityLayers.EnvTag);
        // The first two quays run the full width of the block, so this one and the next only fill
        // the stretch between them and no corner is covered twice.
        AddCollider(new CityRect(new Vector2(a.Min.X, l.Min.Y), new Vector2(l.Min.X, l.Max.Y)).Box(floor, KerbHeight), CityLayers.EnvTag);
        AddCollider(new CityRect(new Vector2(l.Max.X, l.Min.Y), new Vector2(a.Max.X, l.Max.Y)).Box(floor, KerbHeight), CityLayers.EnvTag);
        // The layer matters: CityNavigation passes over low colliders on the water layer when it
        // collects ground, so the basin floor does not become a place to walk.
        AddCollider(l.Box(floor - 1f, floor), CityLayers.EnvTag, CityLayers.Water);
        // Railings along the quay edge, so nobody walks off into the water by mistake.
        AddCollider(new CityRect(new Vector2(l.Min.X, l.Min.Y - 0.2f), new Vector2(l.Max.X, l.Min.Y)).Box(KerbHeight, KerbHeight + RailHeight), CityLayers.EnvTag);
        // Each rail is 0.2 m thick and stands just outside the lot, on the quay and not over the
        // water.
        AddCollider(new CityRect(new Vector2(l.Min.X, l.Max.Y), new Vector2(l.Max.X, l.Max.Y + 0.2f)).Box(KerbHeight, KerbHeight + RailHeight), CityLayers.EnvTag);
        AddCollider(new CityRect(new Vector2(l.Min.X - 0.2f, l.Min.Y), new Vector2(l.Min.X, l.Max.Y)).Box(KerbHeight, KerbHeight + RailHeight), CityLayers.EnvTag);
        AddCollider(new CityRect(new Vector2(l.Max.X, l.Min.Y), new Vector2(l.Max.X + 0.2f, l.Max.Y)).Box(KerbHeight, KerbHeight + RailHeight), CityLayers.EnvTag);
        water.Add(new CityWater(l, BasinLevel));
    }

    // ---------------------------------------------------------------- park

    private void FillPark(CityBlock b)
    {
        var lot = b.Lot;
        var c = lot.Center;
        // The pond lies on the slab with no hole cut for it. Its surface is above the ground, so
        // CityNavigation blocks every cell it overlaps.
        water.Add(new CityWater(new CityRect(c - new Vector2(24f, 16f), c + new Vector2(24f, 16f)), KerbHeight + 0.25f));
        var wheel = new Vector2(lot.Min.X + 34f, lot.Max.Y - 30f);
        var name = Districts[3].Landmark;
        var parts = new List<CityBox>
        {
            CityBox.FromMinMax(new Vector3(wheel.X - 9f, KerbHeight, wheel.Y - 5f), new Vector3(wheel.X + 9f, KerbHeight + 1.2f, wheel.Y + 5f)),
            CityBox.FromMinMax(new Vector3(wheel.X - 1.2f, KerbHeight + 1.2f, wheel.Y - 4.5f), new Vector3(wheel.X + 1.2f, 27f, wheel.Y - 2.5f)),
            CityBox.FromMinMax(new Vector3(wheel.X - 1.2f, KerbHeight + 1.2f, wheel.Y + 2.5f), new Vector3(wheel.X + 1.2f, 27f, wheel.Y + 4.5f)),
        };
        AddBuilding(new CityBuilding(DistrictKind.Park, BuildingStyle.Landmark, parts, 3, CitySide.None, name));
        landmarks.Add(new CityLandmark(name, DistrictKind.Park, new Vector3(wheel.X, KerbHeight, wheel.Y), 51f));
        // This lawn and the next two must be in the list before the trees are scattered, because
        // the loop below reads plazas to keep them open.
        plazas.Add(new CityRect(c + new Vector2(28f, -14f), c + new Vector2(44f, 14f)));
        plazas.Add(new CityRect(new Vector2(lot.Max.X - 40f, lot.Min.Y + 10f), new Vector2(lot.Max.X - 12f, lot.Min.Y + 34f)));
        plazas.Add(new CityRect(new Vector2(lot.Min.X + 10f, lot.Min.Y + 10f), new Vector2(lot.Min.X + 36f, lot.Min.Y + 34f)));
        // Trees everywhere but on the paths, the pond, the wheel and the open lawns.
        for (int k = 0; k < 170; k++)
        {
            // These are 170 tries, not 170 trees: a point that fails a test below is dropped and
            // not drawn again.
            var p = new Vector2(dice.Range(lot.Min.X + 3f, lot.Max.X - 3f), dice.Range(lot.Min.Y + 3f, lot.Max.Y - 3f));
            var d = p - c;
            // Keeps a strip 13 m wide clear along both axes through the centre; the benches
            // further down stand in it.
            if (MathF.Abs(d.X) < 6.5f || MathF.Abs(d.Y) < 6.5f) continue;
            // The pond reaches 24 by 16 m from the centre, so this leaves 7 m of open bank on each
            // side.
            if (MathF.Abs(d.X) < 31f && MathF.Abs(d.Y) < 23f) continue;
            if (Vector2.Distance(p, wheel) < 30f) continue;
            // Keeps a square ring clear, 62 m from the centre and 6.5 m to either side. An offset
            // of (60, 20) is 2 m from that line and is dropped; (50, 20) is 12 m from it and
            // passes.
            if (MathF.Abs(MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y)) - 62f) < 6.5f) continue;
            bool lawn = false;
            foreach (var pl in plazas)
                if (pl.Contains(p, 3f)) { lawn = true; break; }
            if (lawn) continue;
            AddProp(dice.Chance(0.3f) ? PropKind.Pine : PropKind.Tree, new Vector3(p.X, KerbHeight + 0.05f, p.Y), dice.Range(0f, 360f), dice.Range(0.9f, 1.5f));
        }
        // Benches face the pond along the cross paths.
        foreach (var dir in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            var side = new Vector2(-dir.Y, dir.X);
            for (int k = 0; k < 3; k++)
            {
                // Benches stand 34, 48 and 62 m out, 3.6 m to one side of the path's middle line.
                // The yaw turns them back towards that line: on the path along +Z the bench is on
                // the -X side and gets a yaw of 90.
                var p = c + dir * (34f + k * 14f) + side * 3.6f;
                float yaw = MathF.Atan2(-side.X, -side.Y) * 180f / MathF.PI;
                AddProp(PropKind.Bench, new Vector3(p.X, KerbHeight + 0.05f, p.Y), yaw);
            }
        }
    }
}
