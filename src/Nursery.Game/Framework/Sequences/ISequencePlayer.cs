namespace Nursery.Game.Framework.Sequences;

/// <summary>
/// What a step that completes later receives, so that whatever it started can tell the sequence
/// when it is done (<see cref="SequencePlayer.ItemComplete"/> or <see cref="Sequence.ItemComplete"/>).
/// </summary>
public interface ISequencePlayer;
