using System.Numerics;
using Nursery.Platform.Objects;
using Nursery.Platform.Responses;

namespace Nursery.Game.Activities.Clinic;

/// <summary>
/// The blood-pressure cuff: each blob pumped in adds a blob picture, swells the strap a little and
/// lights the gauge's bars up to the level reached; once full it runs its responses and starts
/// again from nothing.
/// </summary>
public class TensiometerBlobsHandler : Component
{
    private readonly ResponseList _onBlobsFilledEvt = new();
    private readonly List<SceneObject> _tensiometerBars = [];
    private SceneObject? _blobTemplate;
    private int _maxBlobs = 10;
    private int _blobs;
    private SceneObject? _strap;
    private float _multiRatio = 0.01f;

    /// <summary>Cloned for each blob, keeping its own local placement.</summary>
    public SceneObject? BlobTemplate
    {
        get => _blobTemplate;
        set => _blobTemplate = value;
    }

    public int MaxBlobs
    {
        get => _maxBlobs;
        set => _maxBlobs = value;
    }

    /// <summary>Run when the cuff is full.</summary>
    public ResponseList OnBlobsFilledEvt => _onBlobsFilledEvt;

    /// <summary>Blobs so far; the authored value is where the cuff starts.</summary>
    public int Blobs
    {
        get => _blobs;
        set => _blobs = value;
    }

    public SceneObject? Strap
    {
        get => _strap;
        set => _strap = value;
    }

    /// <summary>How much the strap swells per blob.</summary>
    public float MultiRatio
    {
        get => _multiRatio;
        set => _multiRatio = value;
    }

    /// <summary>The gauge's bars, from the bottom.</summary>
    public List<SceneObject> TensiometerBars => _tensiometerBars;

    /// <summary>Pumps one blob in.</summary>
    public void AddBlob()
    {
        if (_blobTemplate is not null)
        {
            // A copy keeps the template's local placement under the cuff.
            var blob = SceneObject.Instantiate(_blobTemplate, SceneObject);
            blob.SetActive(true);
        }

        _blobs++;
        RefreshDisplayAndStrap();
        if (_blobs >= _maxBlobs)
        {
            _onBlobsFilledEvt.Invoke();
            _blobs = 0;
            RefreshDisplayAndStrap();
        }
    }

    public void ResetBlobs()
    {
        _blobs = 0;
        RefreshDisplayAndStrap();
    }

    private void RefreshDisplayAndStrap()
    {
        if (_strap is not null)
        {
            _strap.Transform.LocalScale = _blobs <= 0 ? Vector3.One : new Vector3(1f + (_multiRatio * _blobs));
        }

        if (_tensiometerBars.Count == 0)
        {
            return;
        }

        var step = (float)_maxBlobs / _tensiometerBars.Count;
        var level = step > 0f ? _blobs / step : 0f;
        for (var i = 0; i < _tensiometerBars.Count; i++)
        {
            _tensiometerBars[i].SetActive(level >= i);
        }
    }
}
