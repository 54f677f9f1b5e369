/*
 * Builds the shop's catalogue from the hero's weapons, the masks and the skins, and supplies the
 * ids, pictures and starting looks that go with it. Build fills one entry per category, using Id
 * for the ids of looks, Weapon for each weapon's entry and Stat for the bars. The rule behind it
 * all is that a category's number is its index in Prefixes and in the built list, so the enum, the
 * prefixes and the order of adding must change together. EquippedLooks depends on this and takes
 * the list after Build has made it.
 */
using LMShop;
using Vandrel.Content.Hero;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static LMShop.ShopItemMainCategory;

namespace Vandrel.Content.Shop;

/// <summary>What the shop sells: the hero's fifteen weapons, six masks, seven robot skins and three skins for each of five forms.</summary>
public static class ShopCatalogue
{
    /// <summary>Each category's id prefix, in category order.</summary>
    public static readonly string[] Prefixes = { "M", "P", "SM", "SG", "RF", "MSK", "SK", "V", "VV", "PV", "CV", "EV" };

    /// <summary>What each weapon costs, in the hero's weapon order; the first blade and the first pistol come with the hero.</summary>
    private static readonly int[] WeaponPrices = { 0, 1500, 3000, 0, 1000, 2500, 1500, 2500, 3500, 2000, 3000, 4500, 2500, 4000, 6000 };

    /// <summary>
    /// Runs parallel to the form categories from Tovin on and to the forms array in Build: entry 1
    /// is the car in all three. CategoryIcon finds its row by subtracting Tovin's number, so a
    /// category outside these five that has no case of its own would fall out of range.
    /// </summary>
    private static readonly (string Label, Sprite Icon, Color Colour)[] FormHeads =
    {
        ("Tovin", HudIcons.Tovin, new Color(0.35f, 0.37f, 0.42f)),
        ("Car", HudIcons.Car, HeroPalette.Cobalt),
        ("Panther", HudIcons.Panther, new Color(0.12f, 0.12f, 0.16f)),
        ("Crocodile", HudIcons.Crocodile, new Color(0.28f, 0.45f, 0.22f)),
        ("Eagle", HudIcons.Eagle, new Color(0.45f, 0.32f, 0.2f)),
    };

    /// <summary>The picture a category toggle shows.</summary>
    public static Sprite CategoryIcon(ShopItemMainCategory c) => c switch
    {
        MELEE => HudIcons.Weapon(0),
        PISTOL => HudIcons.Weapon(3),
        SMG => HudIcons.Weapon(6),
        SHOTGUN => HudIcons.Weapon(9),
        RIFLE => HudIcons.Weapon(12),
        MASK => ShopPictures.Mask(5),
        SKIN => Icons.Robot,
        _ => FormHeads[(int)c - (int)ShopItemMainCategory.Tovin].Icon,
    };

    /// <summary>The catalogue in category order, item positions matching their id digits.</summary>
    public static List<ShopItemsClass> Build()
    {
        var list = new List<ShopItemsClass>();
        // Weapon categories take numbers 0 to RIFLE, so this loop fills the first places of the
        // list.
        for (int c = 0; c <= (int)RIFLE; c++)
        {
            var cat = new ShopItemsClass { itemCategory = (ShopItemMainCategory)c };
            for (int i = 0; i < HeroWeapons.All.Length; i++)
            {
                var w = HeroWeapons.All[i];
                // The character after the prefix must be a digit, so that a short prefix does not
                // claim a longer one's ids: "MSK0" starts with "M" but is no melee weapon. An id
                // made of a prefix alone would fail here, as there is no character to read.
                if (!w.Id.StartsWith(Prefixes[c], StringComparison.Ordinal) || !char.IsAsciiDigit(w.Id[Prefixes[c].Length])) continue;
                // The price goes by the weapon's place among all weapons, not within its category,
                // so WeaponPrices needs an entry for each matched weapon, in the same order.
                cat.items.Add(Weapon(w, WeaponPrices[i]));
            }
            list.Add(cat);
        }
        // Unlike the skins below, no mask is marked as bought by default, which agrees with
        // EquippedLooks starting the mask entry empty.
        var masks = new ShopItemsClass { itemCategory = MASK };
        for (int i = 0; i < ShopMasks.All.Length; i++)
        {
            var m = ShopMasks.All[i];
            masks.items.Add(new ShopItem
            {
                id = Id(MASK, i),
                itemName = m.Name,
                description = m.Description,
                price = m.Price,
                itemSprite = ShopPictures.Mask(i),
                upgradesList = { Stat("Armour", Icons.Heart, 0.2f + i * 0.12f), Stat("Style", Icons.Star, 0.45f + i * 0.1f) },
            });
        }
        list.Add(masks);
        var skins = new ShopItemsClass { itemCategory = SKIN };
        for (int i = 0; i < ShopSkins.Robot.Length; i++)
        {
            var s = ShopSkins.Robot[i];
            skins.items.Add(new ShopItem
            {
                id = Id(SKIN, i),
                itemName = s.Name,
                description = s.Description,
                price = s.Price,
                isBoughtByDefault = i == 0,
                itemSprite = ShopPictures.Chip("robot" + i, s.Armour, s.Plates, s.Lights),
                upgradesList = { Stat("Armour", Icons.Heart, 0.3f + i * 0.1f), Stat("Style", Icons.Star, 0.4f + i * 0.09f) },
            });
        }
        list.Add(skins);
        // Must keep the order of the form categories, since f is added to Tovin's number and also
        // picks the row of FormHeads.
        var forms = new[] { ShopSkins.Tovin, ShopSkins.Car, ShopSkins.Panther, ShopSkins.Crocodile, ShopSkins.Eagle };
        for (int f = 0; f < forms.Length; f++)
        {
            var category = (ShopItemMainCategory)((int)ShopItemMainCategory.Tovin + f);
            var cat = new ShopItemsClass { itemCategory = category };
            for (int i = 0; i < forms[f].Length; i++)
            {
                var s = forms[f][i];
                // The first skin is the form's own look, so its picture takes the colour from
                // FormHeads and not the skin's tint. The chip's other two colours are this one
                // moved 40% towards white and towards black.
                var main = i == 0 ? FormHeads[f].Colour : s.Tint;
                cat.items.Add(new ShopItem
                {
                    id = Id(category, i),
                    itemName = s.Name,
                    description = s.Description,
                    price = s.Price,
                    isBoughtByDefault = i == 0,
                    itemSprite = ShopPictures.Chip(FormHeads[f].Label + i, main, Color.Lerp(main, Color.White, 0.4f), Color.Lerp(main, Color.Black, 0.4f)),
                    upgradesList = { Stat("Speed", Icons.Lightning, 0.4f + i * 0.2f), Stat("Style", Icons.Star, 0.4f + i * 0.25f) },
                });
            }
            list.Add(cat);
        }
        return list;
    }

    /// <summary>One entry per look category, each holding its category's first item until the load says otherwise; the mask's holds none.</summary>
    public static List<ShopEquippedMasksAndSkins> EquippedLooks(List<ShopItemsClass> catalogue)
    {
        var list = new List<ShopEquippedMasksAndSkins>();
        // Indexes the catalogue by category number and takes the first item, so each look category
        // other than the mask must have at least one.
        for (int c = (int)MASK; c <= (int)EAGLE; c++)
            list.Add(new ShopEquippedMasksAndSkins
            {
                weaponCategory = (ShopItemMainCategory)c,
                shopItem = c == (int)MASK ? new ShopItem() : catalogue[c].items[0],
            });
        return list;
    }

    /// <summary>
    /// Joins prefix and position, so the fourth mask is "MSK3". The invariant culture keeps ids the
    /// same whatever the player's language settings.
    /// </summary>
    public static string Id(ShopItemMainCategory c, int position) => Prefixes[(int)c] + position.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Turns a hero weapon into a shop entry, scaling its figures to bars from 0 to 1. A price of 0
    /// also marks it as owned from the start.
    /// </summary>
    private static ShopItem Weapon(HeroWeapon w, int price)
    {
        bool melee = w.IsMelee;
        var item = new ShopItem
        {
            id = w.Id,
            itemName = w.Name,
            price = price,
            isBoughtByDefault = price == 0,
            itemSprite = HudIcons.Weapon(w.Model),
        };
        if (melee)
        {
            item.description = "A close-quarters weapon: swing it with the fire button.";
            item.upgradesList.Add(Stat("Damage", Icons.Lightning, w.Damage / 100f));
            item.upgradesList.Add(Stat("Knock-back", Icons.Fist, w.Force / 5f));
            // Speed falls as force rises: a force of 2 gives a knock-back of 0.4 and a speed of
            // 0.7. Above 5.1 this turns negative, and Stat lifts it to its minimum.
            item.upgradesList.Add(Stat("Speed", Icons.Clock, 1.1f - w.Force / 5f));
        }
        else
        {
            item.description = w.Rocket ? "Fires rockets that blow up on impact." : w.Pellets > 1 ? "Sprays a fan of pellets: deadly up close." : "A gun: hold the fire button to shoot.";
            // Counts the whole shot, so 8 pellets of 10 damage give 80 / 150, about 0.53. Rockets
            // get a full bar whatever their figures.
            item.upgradesList.Add(Stat("Damage", Icons.Lightning, w.Rocket ? 1f : MathF.Min(1f, w.Damage * w.Pellets / 150f)));
            // A smaller FireRate makes a longer bar: 0.5 gives 0.25, and 0.1 or less fills it. The
            // floor of 0.05 prevents a division by zero.
            item.upgradesList.Add(Stat("Fire rate", Icons.Clock, MathF.Min(1f, 0.1f / MathF.Max(0.05f, w.FireRate) + 0.05f)));
            item.upgradesList.Add(Stat("Range", Icons.Map, MathF.Min(1f, w.Range / 300f)));
            item.upgradesList.Add(Stat("Magazine", Icons.Plus, MathF.Min(1f, w.Magazine / 50f)));
        }
        return item;
    }

    /// <summary>
    /// Keeps each bar between 0.08 and 1, so a weak stat still shows a sliver and formulas that
    /// overshoot are cut off.
    /// </summary>
    private static ItemUpgrades Stat(string name, Sprite icon, float value) => new() { upgradeName = name, upgradeSprite = icon, upgradeValue = Mathx.Clamp01(MathF.Max(0.08f, value)) };
}
