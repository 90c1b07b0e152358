using Nursery.Content.Assets.States;
using Nursery.Game.Characters.Identity;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Assets;

namespace Nursery.Content.Assets.UserData;

/// <summary>
/// The user data asset as authored: the twins' identities, the dress-up states, the default outfit
/// of each mother and of each twin, and the repair that gives every mother two babies.
/// </summary>
public sealed class UserDataAssets
{
    public const string FirstTwinName = "Babe_1";
    public const string SecondTwinName = "Babe_2";

    public UserDataAssets(StateAssets states)
    {
        UserData = new TNS2UserDataAsset
        {
            Name = "TNS2UserData",
            FixFor2Babies = true,
            BabeIDs = [FirstTwin, SecondTwin],
            dressupStates = [states.MomDressUp, states.BabiesDressUp],
            defaultMotherDatas =
            [
                Outfit(Race.BLACK, (ClothingPart.DRESS, "Mom_Dress_Sunflower"), (ClothingPart.SHOES, "Mom_Shoes_Cherry")),
                Outfit(Race.RED, (ClothingPart.TOP, "Mom_Top_Stripes"), (ClothingPart.BOTTOM, "Mom_Skirt_Berry"), (ClothingPart.SHOES, "Mom_Shoes_Cherry")),
                Outfit(Race.WHITE, (ClothingPart.TOP, "Mom_Top_Stripes"), (ClothingPart.BOTTOM, "Mom_Skirt_Berry")),
            ],
            defaultBabiesDressUpData = new BabiesDressUpData(
            [
                new(FirstTwinName, [new(ClothingPart.TOP, "Baby_Bodysuit_Lemon", true), new(ClothingPart.BOTTOM, "Baby_Pants_Mint", true)]),
                new(SecondTwinName, [new(ClothingPart.TOP, "Baby_Bodysuit_Lemon", true), new(ClothingPart.BOTTOM, "Baby_Pants_Mint", true), new(ClothingPart.HAT, "Baby_Bonnet_Sky", true)]),
            ]),
        };
    }

    /// <summary>The first twin: the baby on the left.</summary>
    public TNS2CharacterIDAsset FirstTwin { get; } = SharedAsset.Create<TNS2CharacterIDAsset>(FirstTwinName);

    /// <summary>The second twin: the baby on the right.</summary>
    public TNS2CharacterIDAsset SecondTwin { get; } = SharedAsset.Create<TNS2CharacterIDAsset>(SecondTwinName);

    public TNS2UserDataAsset UserData { get; }

    private static MotherDefaultData Outfit(Race race, params (ClothingPart Part, string Garment)[] pieces) => new()
    {
        momRace = race,
        dressupData = [.. pieces.Select(p => new MotherClothingData(p.Part, p.Garment, true))],
    };
}
