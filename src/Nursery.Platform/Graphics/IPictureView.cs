namespace Nursery.Platform.Graphics;

/// <summary>Something that shows one picture and can be given another: an interface picture, a picture worn on a skeleton.</summary>
public interface IPictureView
{
    Picture? Picture { get; set; }
}
