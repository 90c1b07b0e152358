/*
 * Checks which skins a CombinedSkin puts on a skeleton, and from which source it takes them. Dress
 * builds a game object holding a SkeletonRenderer and a CombinedSkin, lets the test change the
 * settings, then runs one frame so the component can do its work. Character gives each attachment
 * the name of its skin, so Shown can report the winner of each slot as plain text. The skins come
 * either from the saved family in the fixture's user data or from the authored skinsToCombine
 * list.
 */
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Logging;
using Nursery.Platform.Skeletons;

namespace Nursery.Tests.Game.Shell.UserData;

public sealed class CombinedSkinTests
{
    /// <summary>
    /// A character skeleton with a body, a hair and a clothes slot. Each skin fills the slots its
    /// name suggests; every attachment is named after its skin so the test can see which skin won.
    /// </summary>
    private static SkeletonData Character()
    {
        var data = new SkeletonData { Name = "Character" };
        data.AddBone("root");
        // Shown reports the slots in the order they are added here, so the expected strings read
        // body, hair, clothes.
        data.AddSlot("body", "root", "body");
        data.AddSlot("hair", "root", "hair");
        data.AddSlot("clothes", "root", "clothes");
        Fill(data, "Negra_Naked", "body");
        Fill(data, "Ropa", "clothes");
        Fill(data, "Negra_Barriga", "body");
        Fill(data, "Negra_RopaNormal", "clothes");
        Fill(data, "Bebe_Negro", "body", "hair");
        Fill(data, "Bebe_Negro_Girl", "hair");
        Fill(data, "Generico", "clothes");
        Fill(data, "Authored", "body", "hair", "clothes");
        return data;
    }

    private static void Fill(SkeletonData data, string skin, params string[] slots)
    {
        var made = data.AddSkin(skin);
        foreach (var slot in slots)
        {
            made.SetAttachment(data.FindSlot(slot)!.Index, slot, new Attachment(skin, null));
        }
    }

    private static (SkeletonRenderer View, CombinedSkin Skin) Dress(UserDataFixture fixture, Action<CombinedSkin> author)
    {
        var character = fixture.Game.CreateObject("Character");
        var view = character.AddComponent<SkeletonRenderer>();
        view.SkeletonData = Character();
        var combined = character.AddComponent<CombinedSkin>();
        // "Authored" fills all three slots, so a fallback to the authored list is easy to tell
        // from a partly filled result.
        combined.skinsToCombine = ["Authored"];
        combined.DataAsset = fixture.UserData;
        author(combined);
        // The settings must be in place before this frame, which is when the combined skin gets
        // built and shown.
        fixture.Game.Frame();
        return (view, combined);
    }

    private static string Shown(SkeletonRenderer view) =>
        string.Join(", ", view.Skeleton!.Slots.Select(s => s.Attachment?.Name ?? "empty"));

    /// <summary>
    /// Later skins win a slot. For the girl, Bebe_Negro fills body and hair, Bebe_Negro_Girl then
    /// replaces the hair and Generico adds the clothes. The stranger baby is the second twin, whom
    /// the mother does not have, so the combined skin is empty and the authored list is not used.
    /// </summary>
    [Theory]
    [InlineData("mother in dress-up", "Negra_Naked, empty, Ropa")]
    [InlineData("mother elsewhere", "Negra_Barriga, empty, Negra_RopaNormal")]
    [InlineData("girl", "Bebe_Negro, Bebe_Negro_Girl, Generico")]
    [InlineData("stranger baby", "empty, empty, empty")]
    [InlineData("authored", "Authored, Authored, Authored")]
    public void The_skeleton_wears_the_skins_the_saved_family_names_combined_in_order(string who, string expected)
    {
        using var fixture = new UserDataFixture();
        // The selected mother is left at its default, BLACK, so this entry is the one that gets
        // read.
        fixture.UserData.SaveData.motherDatas.Add(new MotherData
        {
            momRace = Race.BLACK,
            babiesData = [new BabyData("Babe1", "Ana", BabyGender.FEMALE, Race.BLACK)],
        });
        fixture.UserData.currentState = who == "mother in dress-up" ? fixture.MomDressUp : fixture.Clinic;

        var (view, combined) = Dress(fixture, skin =>
        {
            skin.LoadFromDataAsset = who != "authored";
            skin.IsBabe = who is "girl" or "stranger baby";
            skin.BabeID = who == "girl" ? fixture.Catalogue.FirstTwin : fixture.Catalogue.SecondTwin;
        });

        Assert.Equal(expected, Shown(view));
        Assert.Equal("combined", combined.combinedSkin!.Name);
        Assert.Same(combined.combinedSkin, view.Skeleton!.Skin);
        Assert.Empty(fixture.Game.Errors);
    }

    /// <summary>
    /// With no BabeID there is nobody to look up, which falls back to the authored list, unlike an
    /// ID that matches no saved baby.
    /// </summary>
    [Fact]
    public void A_baby_skeleton_that_names_no_baby_keeps_its_authored_skins_and_says_so()
    {
        using var fixture = new UserDataFixture();

        var (view, _) = Dress(fixture, skin =>
        {
            skin.LoadFromDataAsset = true;
            skin.IsBabe = true;
        });

        Assert.Equal("Authored, Authored, Authored", Shown(view));
        Assert.Single(fixture.Game.LogSink.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_skin_the_skeleton_lacks_is_named_in_the_log_and_the_others_still_combine()
    {
        using var fixture = new UserDataFixture();

        // The missing skin would have replaced the hair, so the hair stays with Bebe_Negro.
        var (view, _) = Dress(fixture, skin => skin.skinsToCombine = ["Bebe_Negro", "Bebe_Rojo_Girl", "Generico"]);

        Assert.Equal("Bebe_Negro, Bebe_Negro, Generico", Shown(view));
        Assert.Equal(["Character: the skeleton Character has no skin Bebe_Rojo_Girl; it is left out"], fixture.Game.LogSink.Messages(LogLevel.Warning));
    }
}
