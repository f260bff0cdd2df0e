/*
 * Assembles the 3D part of the menu under one "Renovation" node. The camera is built first, then
 * the controller that moves it, then the meta layer that refers to both the controller and the
 * locations. Objects given to a controller, such as the light rays and the signs, are also added
 * to the tree here, as a reference alone would not place them in the scene.
 */
namespace Tesserine.Game.Scenes;

/// <summary>The menu's world: the camera, the light and the row of locations.</summary>
static class RenovationBuilder
{
    public static MetaLayerController Build(MenuSceneController menu)
    {
        var locations = LocationsBuilder.Build(out var holiday);
        var camera = new Camera
        {
            FieldOfView = DioramaCamera.FieldOfView,
            NearClip = 1,
            BackgroundColor = DioramaSky.Overcast.Top,
        };
        camera.Node.Rotation = DioramaCamera.Rotation;
        // The platform of the first location supplies the stage bounds, so the list of locations
        // must not be empty.
        var cameraController = new MainMenuCameraController
        {
            MenuController = menu,
            MenuCamera = camera,
            StartCameraPos = DioramaCamera.StartPosition,
            StopCameraPos = DioramaCamera.StopPosition,
            FillPercentage = 100,
            CameraSpeedMultiplicator = 6,
            MetalayerStagePlatform = Dioramas.Locations[0].Platform.Bounds,
            LightRays = new MeshRenderer { Mesh = DioramaSky.Rays, CastsShadow = false, IsBackdrop = true }
                .Named("LightRays").Hidden(),
            ChangeBackgroudColorDuration = 0.8f,
        };
        var metaLayer = new MetaLayerController
        {
            MenuController = menu,
            CameraController = cameraController,
            MetaLayerView = SignsBuilder.Build(),
            MetaLayerScenes = locations,
            StepBetweenMetaleerScenesOnXAxes = 14,
            DelayAfterUpgradeInSeconds = 1,
        };
        return metaLayer.Named("Renovation").Add(locations).Add(
            camera.With(cameraController), cameraController.LightRays,
            DioramaSky.Sun(), metaLayer.MetaLayerView, holiday);
    }
}
