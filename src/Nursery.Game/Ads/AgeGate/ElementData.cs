using System.Numerics;

namespace Nursery.Game.Ads.AgeGate;

/// <summary>The rest pose of one slot of the age wheel: its number, place, label opacity and scale.</summary>
[Serializable]
public readonly record struct ElementData(int position, Vector2 positionVector, float alpha, Vector3 scale);
