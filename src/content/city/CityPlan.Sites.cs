using System.Numerics;

namespace Vandrel.Content.City;

public sealed partial class CityPlan
{
    private const int QuestsPerDistrict = 2;
    private const int CarSpotEvery = 3;
    /// <summary>How many parked quad bikes and helicopters the city offers to take over.</summary>
    private const int QuadBikes = 16;
    private const int Helipads = 12;
    /// <summary>Roof pads stand at least this far apart, so every district has its own.</summary>
    private const float PadSpacing = 70f;
    private const float WallThickness = 1f;
    /// <summary>How many energy chargers stand on the side streets' pavements.</summary>
    private const int Chargers = 16;

    /// <summary>The ring road's outer pavement, the verge up to the walls, the harbour promenade and the sea wall; ground under it all.</summary>
    private void LayEdge()
    {
        float road = RingRoadKerb;
        // Outer strips from the ring road's kerb to the walls.
        AddCollider(new CityRect(new Vector2(-WallLine, -WallLine), new Vector2(-road, SeaWallLine)).Box(-1f, KerbHeight), CityLayers.EnvTag);
        AddCollider(new CityRect(new Vector2(road, -WallLine), new Vector2(WallLine, SeaWallLine)).Box(-1f, KerbHeight), CityLayers.EnvTag);
        AddCollider(new CityRect(new Vector2(-road, -WallLine), new Vector2(road, -road)).Box(-1f, KerbHeight), CityLayers.EnvTag);
        AddCollider(new CityRect(new Vector2(-road, road), new Vector2(road, SeaWallLine)).Box(-1f, KerbHeight), CityLayers.EnvTag);
        // The road surface everywhere else, with holes for the basins.
        var basins = water.Where(w => w.Level == BasinLevel).Select(w => w.Area).OrderBy(a => a.Min.X).ToList();
        float z0 = basins.Min(a => a.Min.Y), z1 = basins.Max(a => a.Max.Y);
        AddCollider(new CityRect(new Vector2(-road, -road), new Vector2(road, z0)).Box(-1f, 0f), CityLayers.EnvTag);
        AddCollider(new CityRect(new Vector2(-road, z1), new Vector2(road, road)).Box(-1f, 0f), CityLayers.EnvTag);
        float x = -road;
        foreach (var basin in basins)
        {
            AddCollider(new CityRect(new Vector2(x, z0), new Vector2(basin.Min.X, z1)).Box(-1f, 0f), CityLayers.EnvTag);
            x = basin.Max.X;
        }
        AddCollider(new CityRect(new Vector2(x, z0), new Vector2(road, z1)).Box(-1f, 0f), CityLayers.EnvTag);
        // Walls with an unseen barrier above them, and the sea beyond the harbour.
        float h = BarrierHeight;
        AddCollider(CityBox.FromMinMax(new Vector3(-WallLine - WallThickness, 0, -WallLine - WallThickness), new Vector3(-WallLine, h, SeaWallLine + WallThickness)), CityLayers.EnvTag);
        AddCollider(CityBox.FromMinMax(new Vector3(WallLine, 0, -WallLine - WallThickness), new Vector3(WallLine + WallThickness, h, SeaWallLine + WallThickness)), CityLayers.EnvTag);
        AddCollider(CityBox.FromMinMax(new Vector3(-WallLine, 0, -WallLine - WallThickness), new Vector3(WallLine, h, -WallLine)), CityLayers.EnvTag);
        AddCollider(CityBox.FromMinMax(new Vector3(-WallLine, SeaLevel, SeaWallLine), new Vector3(WallLine, h, SeaWallLine + WallThickness)), CityLayers.EnvTag);
        water.Add(new CityWater(new CityRect(new Vector2(-4000f, SeaWallLine), new Vector2(4000f, 4000f)), SeaLevel));

        var lighthouse = new Vector2(WallLine - 90f, SeaWallLine - 12f);
        var name = Districts[4].Landmark;
        var parts = new List<CityBox>
        {
            CityBox.FromMinMax(new Vector3(lighthouse.X - 6f, KerbHeight, lighthouse.Y - 6f), new Vector3(lighthouse.X + 6f, 2.5f, lighthouse.Y + 6f)),
            CityBox.FromMinMax(new Vector3(lighthouse.X - 3.2f, 2.5f, lighthouse.Y - 3.2f), new Vector3(lighthouse.X + 3.2f, 34f, lighthouse.Y + 3.2f)),
            CityBox.FromMinMax(new Vector3(lighthouse.X - 2.4f, 34f, lighthouse.Y - 2.4f), new Vector3(lighthouse.X + 2.4f, 40f, lighthouse.Y + 2.4f)),
        };
        AddBuilding(new CityBuilding(DistrictKind.Harbour, BuildingStyle.Landmark, parts, 4, CitySide.None, name));
        landmarks.Add(new CityLandmark(name, DistrictKind.Harbour, new Vector3(lighthouse.X, KerbHeight, lighthouse.Y), 42f));
        // The promenade is open ground for the harbour's sites.
        float promenade = road + AvenuePavement + 1f;
        for (float px = -WallLine + 30f; px < WallLine - 120f; px += 110f)
            plazas.Add(new CityRect(new Vector2(px, promenade), new Vector2(px + 40f, SeaWallLine - 3f)));
        for (float t = -WallLine + 20f; t < WallLine - 10f; t += 40f)
            AddProp(PropKind.Bench, new Vector3(t, KerbHeight, SeaWallLine - 2.2f), 0f);

        HeroStart = new Vector3(HalfRoad(4) + AvenuePavement / 2, KerbHeight, 40f);
        HeroStartYaw = 0f;
        RespawnPoint = new Vector3(-HalfRoad(4) - AvenuePavement / 2, KerbHeight, -50f);
    }

    private void LaySites()
    {
        LayStartCorner();
        PlazaSite(SiteKind.Ring, "Fight ring", DistrictKind.Harbour, 9f);
        PlazaSite(SiteKind.Gang, "Dock gang", DistrictKind.Harbour, 7f);
        PlazaSite(SiteKind.Gang, "Market gang", DistrictKind.Market, 6f);
        PlazaSite(SiteKind.Gang, "Sandrow gang", DistrictKind.Houses, 6f);
        PlazaSite(SiteKind.Gang, "Glasshill gang", DistrictKind.Towers, 6f);
        PlazaSite(SiteKind.Helipad, "Harbour pad", DistrictKind.Harbour, 8f);
        foreach (var d in Districts)
            for (int k = 0; k < QuestsPerDistrict; k++) PlazaSite(SiteKind.Quest, $"{d.Name} job {k + 1}", d.Kind, 4f);
        PlazaSite(SiteKind.FoodStall, "Square stall", DistrictKind.Market, 2.5f);
        PlazaSite(SiteKind.FoodStall, "Lakeside stall", DistrictKind.Park, 2.5f);
        PlazaSite(SiteKind.FoodStall, "Quay stall", DistrictKind.Harbour, 2.5f);
        PlazaSite(SiteKind.FoodStall, "Plaza stall", DistrictKind.Towers, 2.5f);
        PlazaSite(SiteKind.FoodStall, "Garden stall", DistrictKind.Houses, 2.5f);
        foreach (var d in Districts) PlazaSite(SiteKind.Health, $"{d.Name} health", d.Kind, 1f);

        // A car and a helicopter in the front gardens across the avenue from the start, so every kind of take-over is close at hand.
        float garden = -(HalfRoad(4) + AvenuePavement);
        sites.Add(new CitySite(SiteKind.Car, "Garden car", DistrictKind.Houses, new Vector3(garden - 5f, KerbHeight, HeroStart.Z), 2.6f, 0f));
        sites.Add(new CitySite(SiteKind.Helipad, "Garden pad", DistrictKind.Houses, new Vector3(garden - 14f, KerbHeight, HeroStart.Z - 2f), 6f));
        // A pad on the roof of the first tower whose top is wide enough.
        var roof = buildings.First(b => b.Style == BuildingStyle.Tower && b.Parts[^1].Size.X >= 18f && b.Parts[^1].Size.Z >= 18f);
        var top = roof.Parts[^1];
        sites.Add(new CitySite(SiteKind.Helipad, "Roof pad", DistrictKind.Towers, new Vector3(top.Center.X, top.Top, top.Center.Z), 6f));
        // More pads on the widest flat roofs of the towers, shops and warehouses, spread over the city.
        foreach (var b in buildings.Where(b => b.Style is BuildingStyle.Tower or BuildingStyle.Shop or BuildingStyle.Warehouse)
                     .Where(b => b.Parts[^1].Size.X >= 16f && b.Parts[^1].Size.Z >= 16f)
                     .OrderByDescending(b => b.Parts[^1].Size.X * b.Parts[^1].Size.Z))
        {
            if (sites.Count(x => x.Kind == SiteKind.Helipad) >= Helipads) break;
            var part = b.Parts[^1];
            var at = new Vector3(part.Center.X, part.Top, part.Center.Z);
            if (sites.Any(x => x.Kind == SiteKind.Helipad && Vector3.Distance(x.Position, at) < PadSpacing)) continue;
            sites.Add(new CitySite(SiteKind.Helipad, $"Roof pad {sites.Count(x => x.Kind == SiteKind.Helipad) + 1}", b.District, at, 6f));
        }

        // Cars in the parking strips of the side streets, each with a charger on the pavement beside some.
        int n = 0, chargers = 0;
        foreach (var s in streets)
        {
            if (s.Avenue || n++ % CarSpotEvery != 0) continue;
            var district = DistrictAt(s.Middle);
            if (district == DistrictKind.Park) continue;
            var d = s.Direction;
            var right = Vector3.Cross(Vector3.UnitY, d);
            var at = s.Start + d * (s.Length * 0.42f) + right * (s.RoadWidth / 2 - ParkingWidth / 2);
            float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
            sites.Add(new CitySite(SiteKind.Car, $"Car {sites.Count(x => x.Kind == SiteKind.Car) + 1}", district, at, 2.6f, yaw));
            if (chargers < Chargers && n % 2 == 1)
            {
                var pav = at + right * (ParkingWidth / 2 + 1.2f) + new Vector3(0, KerbHeight, 0);
                sites.Add(new CitySite(SiteKind.Charger, $"Charger {++chargers}", district, pav, 0.8f, yaw - 90f));
            }
        }

        // Quad bikes by the park's corners; cash machines against shop and tower walls.
        var park = blocks.First(b => b.Kind == BlockKind.Park);
        var pa = park.Area.Inset(StreetPavement / 2);
        sites.Add(new CitySite(SiteKind.QuadBike, "Park quad 1", DistrictKind.Park, new Vector3(pa.Min.X + 12f, KerbHeight, pa.Min.Y), 1.5f, 90f));
        sites.Add(new CitySite(SiteKind.QuadBike, "Park quad 2", DistrictKind.Park, new Vector3(pa.Max.X - 12f, KerbHeight, pa.Max.Y), 1.5f, 90f));
        sites.Add(new CitySite(SiteKind.QuadBike, "Park quad 3", DistrictKind.Park, new Vector3(pa.Max.X, KerbHeight, pa.Min.Y + 12f), 1.5f));
        var quay = plazas.Last(p => DistrictAt(new Vector3(p.Center.X, 0, p.Center.Y)) == DistrictKind.Harbour);
        sites.Add(new CitySite(SiteKind.QuadBike, "Quay quad", DistrictKind.Harbour, new Vector3(quay.Min.X + 3f, KerbHeight, quay.Min.Y + 2f), 1.5f));
        // One a few steps behind where the hero starts, so the first take-over is close at hand.
        sites.Add(new CitySite(SiteKind.QuadBike, "Avenue quad", DistrictKind.Towers, HeroStart + new Vector3(0.6f, 0, -7f), 1.5f, 0f));
        // The rest in the parking strips of the side streets, further along than the cars.
        int q = 0;
        foreach (var s in streets)
        {
            if (sites.Count(x => x.Kind == SiteKind.QuadBike) >= QuadBikes) break;
            if (s.Avenue || q++ % CarSpotEvery != 1) continue;
            var d = s.Direction;
            var right = Vector3.Cross(Vector3.UnitY, d);
            var at = s.Start + d * (s.Length * 0.72f) + right * (s.RoadWidth / 2 - ParkingWidth / 2);
            float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
            sites.Add(new CitySite(SiteKind.QuadBike, $"Street quad {sites.Count(x => x.Kind == SiteKind.QuadBike) + 1}", DistrictAt(s.Middle), at, 1.5f, yaw));
        }
        int cash = 0;
        foreach (var b in blocks)
        {
            // Every other block in every district, so one is never more than a block or two away.
            if (b.Kind != BlockKind.Lots || (b.Column + b.Row) % 2 != 0) continue;
            // Between the building line and the lamps, halfway along the block's south side.
            var at = new Vector3(b.Lot.Center.X + 4f, KerbHeight, b.Lot.Min.Y - 0.9f);
            sites.Add(new CitySite(SiteKind.CashMachine, $"Cash machine {++cash}", b.District, at, 0.6f, 180f));
        }
    }

    /// <summary>
    /// A cash machine, a charger and a food stall on the forecourt of the tower beside where the hero starts, backs to its wall,
    /// facing the avenue: the first of each is a few steps away.
    /// </summary>
    private void LayStartCorner()
    {
        var tower = buildings.Where(b => b.Style == BuildingStyle.Tower)
            .Select(b => b.Parts[0])
            .Where(p => p.Min.X > HeroStart.X && p.Min.Z <= HeroStart.Z && p.Max.Z >= HeroStart.Z + 6f)
            .OrderBy(p => p.Min.X).First();
        float wall = tower.Min.X;
        float yaw = -90f;
        sites.Add(new CitySite(SiteKind.CashMachine, "Avenue cash machine", DistrictKind.Towers, new Vector3(wall - 0.4f, KerbHeight, HeroStart.Z), 0.35f, yaw));
        sites.Add(new CitySite(SiteKind.Charger, "Avenue charger", DistrictKind.Towers, new Vector3(wall - 0.35f, KerbHeight, HeroStart.Z + 4.5f), 0.3f, yaw));
        sites.Add(new CitySite(SiteKind.FoodStall, "Avenue stall", DistrictKind.Towers, new Vector3(wall - 0.7f, KerbHeight, HeroStart.Z - 4f), 0.6f, yaw));
    }

    /// <summary>A site in the corner of the first open space of a district that still has room for it; the rest of the space stays open for more.</summary>
    private void PlazaSite(SiteKind kind, string name, DistrictKind district, float radius)
    {
        float need = radius * 2 + 2f;
        // Each site starts its search further along the list, so sites of one kind spread over a district's open spaces.
        for (int n = 0; n < plazas.Count; n++)
        {
            int i = (n + sites.Count * 5) % plazas.Count;
            var p = plazas[i];
            if (p.Size.X < need || p.Size.Y < need || DistrictAt(new Vector3(p.Center.X, 0, p.Center.Y)) != district) continue;
            var c = p.Min + new Vector2(radius + 1f);
            sites.Add(new CitySite(kind, name, district, new Vector3(c.X, KerbHeight, c.Y), radius));
            // What is left: the strip beside the site, and the strip beyond it.
            plazas[i] = new CityRect(new Vector2(p.Min.X + need, p.Min.Y), new Vector2(p.Max.X, p.Min.Y + need));
            plazas.Add(new CityRect(new Vector2(p.Min.X, p.Min.Y + need), p.Max));
            return;
        }
        throw new InvalidOperationException($"no room for {name} in {district}");
    }
}
