namespace Tesserine.Game.Data;

/// <summary>
/// Keeps its node's forward axis on the main camera. A canvas below it must be turned round to be read.
/// </summary>
public sealed class SpriteRotation : Component
{
    Camera? mainCamera;

    protected override void Start()
    {
        mainCamera = Camera.Main;
        Update();
    }

    protected override void Update()
    {
        if (mainCamera is not null) Node.LookAt(mainCamera.Node.Position);
    }
}
