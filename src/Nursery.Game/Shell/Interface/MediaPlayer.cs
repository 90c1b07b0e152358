using Nursery.Game.Shell.Audio;
using Nursery.Platform.Objects;
using Nursery.Platform.UI;

namespace Nursery.Game.Shell.Interface;

/// <summary>
/// A music corner: a row of song pictures and two arrows. While it is shown its songs play, the
/// first one to begin with; each arrow goes to the next or previous song and scrolls its picture
/// into view. When it goes, the room's own music comes back.
/// </summary>
public sealed class MediaPlayer : Component
{
    public List<string> _musicIds = [];
    public string backgroundMusicId = string.Empty;

    [NonSerialized]
    public int position;

    private ScrollRect? _scrollRect;
    private AudioGameEvent? _musicCaller;

    public ScrollRect? ScrollRect
    {
        get => _scrollRect;
        set => _scrollRect = value;
    }

    public AudioGameEvent? MusicCaller
    {
        get => _musicCaller;
        set => _musicCaller = value;
    }

    /// <summary>The song playing now, or none.</summary>
    public string? CurrentSong => position >= 0 && position < _musicIds.Count ? _musicIds[position] : null;

    public void GoToNextSong()
    {
        if (position < _musicIds.Count - 1)
        {
            Go(position + 1);
        }
    }

    public void GoToPreviousSong()
    {
        if (position > 0)
        {
            Go(position - 1);
        }
    }

    protected override void OnEnable()
    {
        position = 0;
        ScrollTo(0f);
        if (_musicIds.Count > 0)
        {
            _musicCaller?.Raise(_musicIds[0]);
        }
    }

    protected override void OnDisable()
    {
        position = 0;
        if (backgroundMusicId.Length > 0)
        {
            _musicCaller?.Raise(backgroundMusicId);
        }

        ScrollTo(0f);
    }

    private void Go(int song)
    {
        position = song;
        _musicCaller?.Raise(_musicIds[song]);
        ScrollTo(_musicIds.Count > 1 ? (float)song / (_musicIds.Count - 1) : 0f);
    }

    private void ScrollTo(float x)
    {
        if (_scrollRect is not null)
        {
            _scrollRect.HorizontalNormalizedPosition = x;
        }
    }
}
