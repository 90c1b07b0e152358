/*
 * Fills the garment catalogue with its fixed contents. The constructor calls AddMotherGarments and
 * then AddBabyGarments before it builds List, so the order of the lines here is the order of the
 * garments in the finished lists. Each line goes through Mother or Baby to Garment, which creates
 * the asset, appends it to that family member's list and records an entry from which
 * RegisterPictures later registers the pictures. A name must be unique within its list, because
 * MotherGarment and BabyGarment look it up with Single, and across both lists, because it is also
 * part of the picture addresses.
 */
using Nursery.Content.Sounds;
using static Nursery.Content.Art.Garments.GarmentLook;
using static Nursery.Content.Art.Garments.GarmentPattern;
using static Nursery.Game.DressUp.Catalogue.ClothingPart;

namespace Nursery.Content.Assets.DressUp;

public sealed partial class CatalogueAssets
{
    // The sounds a garment makes going on, by the kind of garment.
    private const string Cloth = SoundIds.Rustle;
    private const string Zip = SoundIds.Zip;
    private const string Pop = SoundIds.Pop;
    /// <summary>
    /// The sound is chosen per garment, not derived from its part: Baby_Bodysuit_Rainbow sparkles,
    /// while the other bodysuits, also TOP, rustle.
    /// </summary>
    private const string Sparkle = SoundIds.Sparkle;

    /// <summary>The mother's wardrobe: tops, bottoms, dresses, hats, glasses, shoes, bags and jewellery.</summary>
    private void AddMotherGarments()
    {
        // The name and part make the addresses: this one has its piece at
        // Garments/Mom_Top_Stripes/TOP and its tray picture at Garments/Mom_Top_Stripes/Thumbnail.
        // Renaming a garment moves both.
        Mother("Mom_Top_Stripes", Of("#6fe0c2", "#ffffff", Stripes), Unlock.Free, Cloth, TOP);
        Mother("Mom_Top_Dots", Of("#ff8fbf", "#ffffff", Dots), Unlock.Free, Cloth, TOP);
        Mother("Mom_Top_Hearts", Of("#ffe15c", "#ff5fa2", Hearts), Unlock.Free, Cloth, TOP);
        // Reward sets IsRewardUnlocked and leaves AvailableByDefault false, but ShowInScroll stays
        // true, unlike WithAnother.
        Mother("Mom_Top_Stars", Of("#7b5cf0", "#ffe15c", Stars), Unlock.Reward, Cloth, TOP);
        Mother("Mom_Top_Rainbow", Of("#ffffff", "#ffffff", Rainbow), Unlock.Reward, Cloth, TOP);

        Mother("Mom_Skirt_Berry", Of("#b894ff", "#7b5cf0", Dots), Unlock.Free, Cloth, BOTTOM);
        Mother("Mom_Skirt_Flowers", Of("#7cc8f7", "#ffffff", Flowers), Unlock.Free, Cloth, BOTTOM);
        Mother("Mom_Trousers_Check", Of("#ff8a6e", "#ffe15c", Checks), Unlock.Free, Zip, BOTTOM);
        Mother("Mom_Skirt_Stars", Of("#ff5fa2", "#ffe15c", Stars), Unlock.Reward, Cloth, BOTTOM);

        // A dress is one piece with a part of its own, not a TOP with a BOTTOM. The mother's
        // target lists those two as the parts DRESS disables, and DRESS as the part either of them
        // disables.
        Mother("Mom_Dress_Sunflower", Of("#ffd54a", "#ff8fbf", Flowers), Unlock.Free, Zip, DRESS);
        Mother("Mom_Dress_Sea", Of("#5d8fd6", "#ffffff", Stripes), Unlock.Free, Zip, DRESS);
        Mother("Mom_Dress_Party", Of("#ff5fa2", "#ffe15c", Stars), Unlock.Reward, Sparkle, DRESS);
        Mother("Mom_Dress_Hearts", Of("#ffffff", "#ff5fa2", Hearts), Unlock.Free, Zip, DRESS);

        Mother("Mom_Hat_Sun", Of("#ffb347", "#ff5fa2", Plain), Unlock.Free, Pop, HAT);
        Mother("Mom_Hat_Crown", Of("#ffd54a", "#ff8a6e", Stars), Unlock.Reward, Sparkle, HAT);
        Mother("Mom_Hat_Beanie", Of("#6fe0c2", "#ffffff", Stripes), Unlock.Free, Pop, HAT);

        // The star earrings have no button of their own: they come with the heart glasses.
        var earrings = Mother("Mom_Earrings_Star", Of("#ffe15c", "#ff8a6e", Stars), Unlock.WithAnother, Sparkle, EAR);
        var glasses = Mother("Mom_Glasses_Heart", Of("#ff8fbf", "#7b5cf0", Hearts), Unlock.Reward, Sparkle, GLASSES);
        // Mother returns the same object it put in the list, so the link added here is seen
        // through the catalogue too. The earrings are neither free nor a reward and are kept out
        // of the scroll, so this link is what ties them to an unlock.
        glasses.UnlockItems.Add(earrings);
        Mother("Mom_Glasses_Star", Of("#7cc8f7", "#ffe15c", Stars), Unlock.Free, Sparkle, GLASSES);

        Mother("Mom_Shoes_Cherry", Of("#ff5fa2", "#ffffff", Plain), Unlock.Free, Pop, SHOES);
        Mother("Mom_Boots_Rain", Of("#ffe15c", "#5d8fd6", Dots), Unlock.Free, Pop, SHOES);
        Mother("Mom_Shoes_Stars", Of("#b894ff", "#ffe15c", Stars), Unlock.Reward, Sparkle, SHOES);

        Mother("Mom_Bag_Flower", Of("#7cc8f7", "#ffe15c", Flowers), Unlock.Free, Zip, HAND_BAG);
        Mother("Mom_Bag_Heart", Of("#ff5fa2", "#ffffff", Hearts), Unlock.Reward, Zip, HAND_BAG);

        Mother("Mom_Necklace_Pearls", Of("#fff7ea", "#ff8fbf", Plain), Unlock.Free, Sparkle, NECK);
        Mother("Mom_Scarf_Rainbow", Of("#ff6b6b", "#ffffff", Rainbow), Unlock.Reward, Cloth, NECK);
        Mother("Mom_Earrings_Hoops", Of("#ffd54a", "#ffb347", Plain), Unlock.Free, Sparkle, EAR);
        Mother("Mom_Flower_Daisy", Of("#ffffff", "#ffd54a", Plain), Unlock.Free, Pop, FLOWER);

        // Sets of two pieces.
        Mother("Mom_Set_Sailor", Of("#ffffff", "#5d8fd6", Stripes), Unlock.Free, Cloth, TOP, HAT);
        // Two parts give one garment with two entries in Data, here TOP and BOTTOM, sharing one
        // look, sound, thumbnail and unlock.
        Mother("Mom_Pyjama_Moons", Of("#7b5cf0", "#ffe15c", Moons), Unlock.Reward, Cloth, TOP, BOTTOM);
        Mother("Mom_Set_Tennis", Of("#6fe0c2", "#ffffff", Checks), Unlock.Free, Zip, TOP, BOTTOM);
    }

    /// <summary>The babies' wardrobe: bodysuits, rompers, hats, booties and bibs.</summary>
    private void AddBabyGarments()
    {
        // A baby is given one garment slot for each part in BabyGarmentSlots.Parts, so a part used
        // below has to be among those to have a slot.
        Baby("Baby_Bodysuit_Lemon", Of("#ffe15c", "#ffffff", Dots), Unlock.Free, Cloth, TOP);
        Baby("Baby_Bodysuit_Stars", Of("#8fcfff", "#ffe15c", Stars), Unlock.Free, Cloth, TOP);
        Baby("Baby_Bodysuit_Hearts", Of("#ffa8cf", "#ffffff", Hearts), Unlock.Free, Cloth, TOP);
        Baby("Baby_Bodysuit_Stripes", Of("#6fe0c2", "#ffffff", Stripes), Unlock.Free, Cloth, TOP);
        Baby("Baby_Bodysuit_Rainbow", Of("#ffffff", "#ffffff", Rainbow), Unlock.Reward, Sparkle, TOP);

        Baby("Baby_Pants_Mint", Of("#6fe0c2", "#5fb548", Plain), Unlock.Free, Cloth, BOTTOM);
        Baby("Baby_Pants_Check", Of("#ff8a6e", "#ffe15c", Checks), Unlock.Reward, Cloth, BOTTOM);

        Baby("Baby_Bonnet_Sky", Of("#bfe3ff", "#7cc8f7", Plain), Unlock.Free, Pop, HAT);
        Baby("Baby_Bonnet_Flowers", Of("#ffa8cf", "#ffffff", Flowers), Unlock.Free, Pop, HAT);
        Baby("Baby_Bonnet_Stars", Of("#7b5cf0", "#ffe15c", Stars), Unlock.Reward, Sparkle, HAT);
        Baby("Baby_Bonnet_Dots", Of("#ffe15c", "#ff5fa2", Dots), Unlock.Free, Pop, HAT);

        Baby("Baby_Booties_Rose", Of("#ff8fbf", "#ffffff", Plain), Unlock.Free, Pop, SHOES);
        Baby("Baby_Booties_Sky", Of("#8fcfff", "#ffffff", Dots), Unlock.Free, Pop, SHOES);
        Baby("Baby_Booties_Stars", Of("#ffd54a", "#ff5fa2", Stars), Unlock.Reward, Sparkle, SHOES);

        // These bibs are garments on the NECK part, separate from the care room's bibs, which are
        // skeleton slots that HideCareBibs makes transparent.
        Baby("Baby_Bib_Star", Of("#ffffff", "#ffd54a", Stars), Unlock.Free, Pop, NECK);
        Baby("Baby_Bib_Hearts", Of("#ffa8cf", "#ff5fa2", Hearts), Unlock.Free, Pop, NECK);
        Baby("Baby_Bib_Rainbow", Of("#ffffff", "#ffffff", Rainbow), Unlock.Reward, Pop, NECK);

        // Sets of two pieces.
        Baby("Baby_Dungarees_Denim", Of("#5d8fd6", "#ffe15c", Plain), Unlock.Reward, Zip, TOP, BOTTOM);
        Baby("Baby_Pyjama_Moons", Of("#b894ff", "#ffe15c", Moons), Unlock.Free, Cloth, TOP, BOTTOM);
        Baby("Baby_Sailor_Set", Of("#ffffff", "#5d8fd6", Stripes), Unlock.Reward, Cloth, TOP, HAT);
    }
}
