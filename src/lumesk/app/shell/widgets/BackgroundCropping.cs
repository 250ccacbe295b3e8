namespace Lumesk.App;

/// <summary>Sizes a background picture to a reference rectangle, without ever making it narrower than it is.</summary>
public sealed class BackgroundCropping : Component
{
    public required Node _loadingTransform { get; init; }

    private Texture? _background => Node.Get<Image>()?.Texture;

    public static Vector2 SizeFor(Vector2 picture, Vector2 reference) =>
        reference.X > picture.X ? new Vector2(reference.X, reference.X / (picture.X / picture.Y)) : new Vector2(picture.X, reference.Y);

    public void SetBackgroundImage()
    {
        if (_background is { } picture)
        {
            Node.Size = SizeFor(picture.Size, _loadingTransform.Size);
        }
    }

    protected override void OnStarted() => SetBackgroundImage();
}
