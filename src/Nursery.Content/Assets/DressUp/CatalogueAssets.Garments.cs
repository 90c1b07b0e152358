/*
 * Fills the mother's and the babies' wardrobes with one call per garment, made from the
 * constructor before it copies both lists into the catalogue. Each call goes through `Mother` or
 * `Baby` to `Garment`, which turns the unlock kind into flags, appends the garment to its list and
 * records its name and parts for `RegisterPictures`. The order of calls is therefore the order in
 * the lists. A name must be unique within its wardrobe, since lookups use `Single`, and it also
 * forms the picture addresses.
 */
using Nursery.Content.Sounds;
using static Nursery.Game.DressUp.Catalogue.ClothingPart;

namespace Nursery.Content.Assets.DressUp;

public sealed partial class CatalogueAssets
{
    // The sounds a garment makes going on, by the kind of garment.
    private const string Cloth = SoundIds.Rustle;
    private const string Zip = SoundIds.Zip;
    private const string Pop = SoundIds.Pop;
    private const string Sparkle = SoundIds.Sparkle;

    /// <summary>The mother's wardrobe: tops, bottoms, dresses, hats, glasses, shoes, bags and jewellery.</summary>
    private void AddMotherGarments()
    {
        // The default outfits in `UserDataAssets` refer to this garment by its name as text, so a
        // rename has to be made in both places.
        Mother("Mom_Top_Stripes", Unlock.Free, Cloth, TOP);
        Mother("Mom_Top_Dots", Unlock.Free, Cloth, TOP);
        Mother("Mom_Top_Hearts", Unlock.Free, Cloth, TOP);
        // `Reward` leaves the garment out of those available by default but keeps `ShowInScroll`
        // true, unlike `WithAnother`.
        Mother("Mom_Top_Stars", Unlock.Reward, Cloth, TOP);
        Mother("Mom_Top_Rainbow", Unlock.Reward, Cloth, TOP);

        Mother("Mom_Skirt_Berry", Unlock.Free, Cloth, BOTTOM);
        Mother("Mom_Skirt_Flowers", Unlock.Free, Cloth, BOTTOM);
        // The sound is chosen per garment, not per slot: these trousers zip while the skirts in
        // the same slot rustle.
        Mother("Mom_Trousers_Check", Unlock.Free, Zip, BOTTOM);
        Mother("Mom_Skirt_Stars", Unlock.Reward, Cloth, BOTTOM);

        Mother("Mom_Dress_Sunflower", Unlock.Free, Zip, DRESS);
        Mother("Mom_Dress_Sea", Unlock.Free, Zip, DRESS);
        Mother("Mom_Dress_Party", Unlock.Reward, Sparkle, DRESS);
        Mother("Mom_Dress_Hearts", Unlock.Free, Zip, DRESS);

        Mother("Mom_Hat_Sun", Unlock.Free, Pop, HAT);
        Mother("Mom_Hat_Crown", Unlock.Reward, Sparkle, HAT);
        Mother("Mom_Hat_Beanie", Unlock.Free, Pop, HAT);

        // The star earrings have no button of their own: they come with the heart glasses.
        var earrings = Mother("Mom_Earrings_Star", Unlock.WithAnother, Sparkle, EAR);
        var glasses = Mother("Mom_Glasses_Heart", Unlock.Reward, Sparkle, GLASSES);
        // `WithAnother` sets the default, reward and scroll flags all to false, so this link is
        // what ties the earrings to an unlock.
        glasses.UnlockItems.Add(earrings);
        Mother("Mom_Glasses_Star", Unlock.Free, Sparkle, GLASSES);

        Mother("Mom_Shoes_Cherry", Unlock.Free, Pop, SHOES);
        Mother("Mom_Boots_Rain", Unlock.Free, Pop, SHOES);
        Mother("Mom_Shoes_Stars", Unlock.Reward, Sparkle, SHOES);

        Mother("Mom_Bag_Flower", Unlock.Free, Zip, HAND_BAG);
        Mother("Mom_Bag_Heart", Unlock.Reward, Zip, HAND_BAG);

        Mother("Mom_Necklace_Pearls", Unlock.Free, Sparkle, NECK);
        Mother("Mom_Scarf_Rainbow", Unlock.Reward, Cloth, NECK);
        Mother("Mom_Earrings_Hoops", Unlock.Free, Sparkle, EAR);
        Mother("Mom_Flower_Daisy", Unlock.Free, Pop, FLOWER);

        // Sets of two pieces.
        Mother("Mom_Set_Sailor", Unlock.Free, Cloth, TOP, HAT);
        // Two parts give two pieces but one thumbnail: `Garments/Mom_Pyjama_Moons/TOP`,
        // `.../BOTTOM` and `.../Thumbnail`.
        Mother("Mom_Pyjama_Moons", Unlock.Reward, Cloth, TOP, BOTTOM);
        Mother("Mom_Set_Tennis", Unlock.Free, Zip, TOP, BOTTOM);
    }

    /// <summary>The babies' wardrobe: bodysuits, rompers, hats, booties and bibs.</summary>
    private void AddBabyGarments()
    {
        // Both twins wear this by default, looked up by name.
        Baby("Baby_Bodysuit_Lemon", Unlock.Free, Cloth, TOP);
        Baby("Baby_Bodysuit_Stars", Unlock.Free, Cloth, TOP);
        Baby("Baby_Bodysuit_Hearts", Unlock.Free, Cloth, TOP);
        Baby("Baby_Bodysuit_Stripes", Unlock.Free, Cloth, TOP);
        Baby("Baby_Bodysuit_Rainbow", Unlock.Reward, Sparkle, TOP);

        Baby("Baby_Pants_Mint", Unlock.Free, Cloth, BOTTOM);
        Baby("Baby_Pants_Check", Unlock.Reward, Cloth, BOTTOM);

        // Part of the second twin's default outfit only; the first twin starts without a hat.
        Baby("Baby_Bonnet_Sky", Unlock.Free, Pop, HAT);
        Baby("Baby_Bonnet_Flowers", Unlock.Free, Pop, HAT);
        Baby("Baby_Bonnet_Stars", Unlock.Reward, Sparkle, HAT);
        Baby("Baby_Bonnet_Dots", Unlock.Free, Pop, HAT);

        Baby("Baby_Booties_Rose", Unlock.Free, Pop, SHOES);
        Baby("Baby_Booties_Sky", Unlock.Free, Pop, SHOES);
        Baby("Baby_Booties_Stars", Unlock.Reward, Sparkle, SHOES);

        Baby("Baby_Bib_Star", Unlock.Free, Pop, NECK);
        Baby("Baby_Bib_Hearts", Unlock.Free, Pop, NECK);
        Baby("Baby_Bib_Rainbow", Unlock.Reward, Pop, NECK);

        // Sets of two pieces.
        Baby("Baby_Dungarees_Denim", Unlock.Reward, Zip, TOP, BOTTOM);
        Baby("Baby_Pyjama_Moons", Unlock.Free, Cloth, TOP, BOTTOM);
        Baby("Baby_Sailor_Set", Unlock.Reward, Cloth, TOP, HAT);
    }
}
