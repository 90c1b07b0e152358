/*
 * Installs the game content into a test engine, puts a family into the save data, then loads
 * character templates by name and inspects the skeletons they produce. SaveFamily has to come
 * before Place, because the look is taken from the saved family when the template is built. The
 * tests cover the slots of babies, the mother's two ways of dressing, and the change from one mood
 * to the next. Slot and Place are the shared ways to reach a skeleton's slots and to put a
 * character in the scene.
 */
using Nursery.Content;
using Nursery.Content.Art.Characters;
using Nursery.Content.Assets;
using Nursery.Content.Assets.Characters;
using Nursery.Game.DressUp.Catalogue;
using Nursery.Game.Shell.UserData;
using Nursery.Platform.Animation;
using Nursery.Platform.Objects;
using Nursery.Platform.Skeletons;
using Nursery.Tests.Support;

namespace Nursery.Tests.Content.Assets.Characters;

/// <summary>The family's templates loaded by name and dressed from the saved family, as the rooms build them.</summary>
public sealed class CharacterTemplatesTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly GameAssets _assets;

    /// <summary>
    /// The field initialiser for _game has already run when this body starts, so the engine exists
    /// for the content to be installed into.
    /// </summary>
    public CharacterTemplatesTests() => _assets = GameContent.Install(_game.Engine, _game.DataDirectory);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Yields each pairing of race and gender twice, once for the left baby and once for the right.
    /// </summary>
    public static TheoryData<Race, BabyGender, bool> EveryBaby()
    {
        var data = new TheoryData<Race, BabyGender, bool>();
        foreach (var race in CharacterTemplates.Races)
        {
            foreach (var gender in CharacterTemplates.Genders)
            {
                data.Add(race, gender, true);
                data.Add(race, gender, false);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryBaby))]
    public void EveryBabyTemplateWearsTheSavedBabysLookWithEveryCareSlot(Race race, BabyGender gender, bool left)
    {
        var twin = left ? _assets.Family.FirstTwin : _assets.Family.SecondTwin;
        // The baby is saved under the name of the twin that matches the side, so that the left
        // template finds the first twin and the right one the second.
        SaveFamily(race, (twin.name, gender));

        var skeleton = Place(CharacterTemplates.BabyName(left, gender, race)).GetComponent<SkeletonRenderer>()!.Skeleton!;

        var names = _assets.Family.UserData.GetSelectedBabeSkin(twin);
        // The skin names worked out from the save must equal those for the race and gender passed
        // in, and the next check makes sure the loaded skeleton really has them.
        Assert.Equal(names, BabySkeleton.SkinNames(race, gender));
        Assert.All(names, n => Assert.NotNull(skeleton.Data.FindSkin(n)));

        var boy = gender == BabyGender.MALE;
        // Slots fall into three groups: shown ones have a picture at full alpha, hidden ones have
        // a picture at alpha 0, and those of the other sex have no picture at all. For a boy, the
        // closed boy's diaper is shown, the open one is hidden and both girl's diapers are empty.
        string[] shown = ["head", "ears", "torso", "face", "hair", "shirt", "arm_l", "leg_r", BabySlots.Eyes, BabySlots.Mouth,
            boy ? BabySlots.DiaperClosedBoy : BabySlots.DiaperClosedGirl, boy ? BabySlots.BibDownBoy : BabySlots.BibDownGirl];
        string[] hidden = [BabySlots.FaceDirt, BabySlots.BodyDirt, BabySlots.MouthFood, .. BabySlots.MessyHair, BabySlots.DiaperPee, BabySlots.DiaperPoop,
            BabySlots.DiaperFresh, BabySlots.DiaperDirty, BabySlots.DiaperCream, BabySlots.Pacifier, BabySlots.Tears, BabySlots.SleepZ,
            boy ? BabySlots.DiaperOpenBoy : BabySlots.DiaperOpenGirl, boy ? BabySlots.BibUpBoy : BabySlots.BibUpGirl];
        // The bow is listed only for boys, who must not have one; for girls nothing is checked
        // about it.
        string[] otherSex = boy
            ? [BabySlots.DiaperOpenGirl, BabySlots.DiaperClosedGirl, BabySlots.BibDownGirl, BabySlots.BibUpGirl, "bow"]
            : [BabySlots.DiaperOpenBoy, BabySlots.DiaperClosedBoy, BabySlots.BibDownBoy, BabySlots.BibUpBoy];
        Assert.All(shown, s => Assert.True(Slot(skeleton, s) is { Attachment: not null, Color.A: 1f }, s + " is shown"));
        Assert.All(hidden, s => Assert.True(Slot(skeleton, s) is { Attachment: not null, Color.A: 0f }, s + " has its picture, hidden"));
        Assert.All(otherSex, s => Assert.Null(Slot(skeleton, s).Attachment));

        // The complexion comes through: a dark baby's head, a fair one's with the family's face.
        var head = Slot(skeleton, "head").Attachment!.Material!.Name;
        var face = Slot(skeleton, "face").Attachment!.Material!.Name;
        // Red and white babies share the fair body, so the head only separates dark from fair; the
        // face material below tells all three races apart.
        Assert.StartsWith(race == Race.BLACK ? BabySkeleton.DarkBody : BabySkeleton.FairBody, head);
        Assert.StartsWith(race switch { Race.BLACK => "Bebe_Negro", Race.RED => "Bebe_Pelirrojo", _ => "Bebe_Rubio" }, face);
        Assert.NotNull(skeleton.FindBone(BabySlots.MouthBone));
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(Race.BLACK, false)]
    [InlineData(Race.RED, false)]
    [InlineData(Race.WHITE, false)]
    [InlineData(Race.BLACK, true)]
    [InlineData(Race.RED, true)]
    [InlineData(Race.WHITE, true)]
    public void AMotherIsPregnantInHerDressAndPlainWithGarmentSlotsWhileBeingDressed(Race race, bool dressingUp)
    {
        SaveFamily(race, (_assets.Family.FirstTwin.name, BabyGender.FEMALE));
        // The state has to be set before the mother is placed, since it decides which of her two
        // outfits she is built with.
        _assets.Family.UserData.currentState = dressingUp ? _assets.States.MomDressUp : _assets.States.BabiesRoom;

        var mother = Place(CharacterTemplates.MotherName(race));
        var skeleton = mother.GetComponent<SkeletonRenderer>()!.Skeleton!;

        Assert.All(_assets.Family.UserData.GetSelectedMomSkins(), n => Assert.NotNull(skeleton.Data.FindSkin(n)));
        Assert.StartsWith(CharacterTemplates.MomRaceString(race), Slot(skeleton, "head").Attachment!.Material!.Name);
        // Belly and dress are filled only outside dressing up, the outfit's top and bottom only
        // during it. The gown outside dressing up is present but at alpha 0; during dressing up it
        // must not be in that condition.
        Assert.Equal(!dressingUp, Slot(skeleton, "belly").Attachment is not null);
        Assert.Equal(!dressingUp, Slot(skeleton, "dress").Attachment is not null);
        Assert.Equal(dressingUp, Slot(skeleton, MotherSkeleton.OutfitTopSlot).Attachment is not null);
        Assert.Equal(dressingUp, Slot(skeleton, MotherSkeleton.OutfitBottomSlot).Attachment is not null);
        Assert.Equal(!dressingUp, Slot(skeleton, MotherSkeleton.GownSlot) is { Attachment: not null, Color.A: 0f });
        foreach (var (part, material) in MotherSkeleton.GarmentMaterials)
        {
            var attachment = Slot(skeleton, MotherSkeleton.GarmentSlot(part)!).Attachment;
            // Outside dressing up the expected value is null, which an empty slot also yields
            // through the null-conditional access; while dressing, the slot must carry the
            // material listed for its part.
            Assert.Equal(dressingUp ? material : null, attachment?.Material);
        }

        // NOT_SET has no slot, so the null-forgiving lookup in the loop above holds only for parts
        // listed in GarmentMaterials.
        Assert.Null(MotherSkeleton.GarmentSlot(ClothingPart.NOT_SET));
        Assert.All(CharacterTemplates.BabyPoints, p => Assert.NotNull(mother.Find(p)));
        // The arm must exist in the mother's tree yet start switched off.
        Assert.False(mother.Find(CharacterTemplates.MotherArm)!.ActiveSelf);
    }

    [Fact]
    public void EachMoodPlaysItsAnimationAndTheNextMoodStartsFromAFreshFace()
    {
        SaveFamily(Race.RED, (_assets.Family.FirstTwin.name, BabyGender.MALE));
        var baby = Place(CharacterTemplates.BabyName(true, BabyGender.MALE, Race.RED));
        var renderer = baby.GetComponent<SkeletonRenderer>()!;
        var moods = baby.GetComponent<Animator>()!;
        var skeleton = renderer.Skeleton!;
        var head = skeleton.FindBone(BabySlots.HeadBone)!;

        // The moods follow one another on the same baby without a reset, so each trigger also has
        // to replace the animation left by the one before. Three frames give it time to take
        // effect.
        foreach (var (state, animation) in BabyLooks.Moods)
        {
            moods.SetTrigger(state);
            _game.Frames(3);
            Assert.Equal(animation, renderer.AnimationState!.GetCurrent(0)?.Animation.Name);
        }

        // Crying comes last before the giggle on purpose for the checks below: it changes the eyes
        // and brings up the tears, which the next mood then has to clear.
        moods.SetTrigger(BabyLooks.Cry);
        _game.Advance(0.3f);
        Assert.Equal(BabyLooks.EyesCry, Slot(skeleton, BabySlots.Eyes).AttachmentName);
        Assert.True(Slot(skeleton, BabySlots.Tears).Color.A > 0.5f);

        // A giggle plays once, then the baby breathes again, with no tears and its head back up.
        moods.SetTrigger(BabyLooks.Happy);
        _game.Advance(0.3f);
        Assert.Equal(BabyLooks.MouthLaugh, Slot(skeleton, BabySlots.Mouth).AttachmentName);
        Assert.Equal(0f, Slot(skeleton, BabySlots.Tears).Color.A);
        // Together with the 0.3 seconds above, the giggle has had 1.5 seconds, by which time it
        // must have ended and given way to the idle animation.
        _game.Advance(1.2f);
        Assert.Equal(BabyLooks.IdleAnimation, renderer.AnimationState!.GetCurrent(0)?.Animation.Name);
        // The rotation is compared with the bone's rest value; the margin of 3 either way leaves
        // room for movement in the idle animation.
        Assert.InRange(head.Rotation - head.Data.Rotation, -3f, 3f);
    }

    /// <summary>
    /// Changes the save data held in memory and writes no file itself. Clearing the list first
    /// leaves exactly one mother, whose race is also the selected one and that of her babies. A
    /// twin who is not passed in has no entry.
    /// </summary>
    private void SaveFamily(Race race, params (string Id, BabyGender Gender)[] babies)
    {
        var data = _assets.Family.UserData.SaveData;
        data.selectedMom = race;
        data.motherDatas.Clear();
        data.motherDatas.Add(new MotherData { momRace = race, babiesData = [.. babies.Select(b => new BabyData(b.Id, "Baby", b.Gender, race))] });
    }

    private SceneObject Place(string template)
    {
        var made = SceneObject.Instantiate(_game.Engine.Resources.Load<SceneObject>(template)!);
        // Two frames let the new object's components start and dress the skeleton before a test
        // looks at it.
        _game.Frames(2);
        return made;
    }

    /// <summary>
    /// A missing slot fails the test by name, so a null Attachment in the checks means an empty
    /// slot and not a misspelt one.
    /// </summary>
    private static Slot Slot(Skeleton skeleton, string name) => skeleton.FindSlot(name) ?? throw new Xunit.Sdk.XunitException("no slot " + name);
}
