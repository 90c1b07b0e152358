namespace Nursery.Platform.Preferences;

/// <summary>The steps of a preference save, in order; a kill may stop a save after any of them.</summary>
internal enum SaveStep
{
    TemporaryWritten,
    BackupCopied,
    BackupReplaced,
    FileReplaced,
}
