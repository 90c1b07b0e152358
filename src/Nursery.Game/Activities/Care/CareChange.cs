namespace Nursery.Game.Activities.Care;

/// <summary>What a care tool changes on the baby it is used on, besides her answer.</summary>
public enum CareChange
{
    None,

    /// <summary>The mud on her face goes.</summary>
    WashFace,

    /// <summary>The mud on her tummy goes.</summary>
    WashBody,

    /// <summary>The bib is lifted and the mouth wiped.</summary>
    LiftBib,

    /// <summary>Messy hair is tidy again.</summary>
    TidyHair,

    /// <summary>The diaper change's steps: a fresh diaper, the wipes, the cream.</summary>
    UseDiaper,
    UseWipes,
    UseCream,

    /// <summary>Food round her mouth: a spoonful went in.</summary>
    Feed,
}
