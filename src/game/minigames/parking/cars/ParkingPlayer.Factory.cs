/*
 * Builds a take's car in steps that lean on each other: the template is spawned first, because its
 * container supplies the material swapper and the people, and the extra objects are then spawned
 * as its child, so they travel with it. The player component is handed the guide and the camera
 * point found among them.
 */
using Vantorra.Game.Frame.Cars;
using Vantorra.Game.Race.Cars;

namespace Vantorra.Game.Minigames.Parking.Cars;

public sealed partial class ParkingPlayer
{
    /// <summary>Makes the player's car of a take, with the guide arrow and the camera's follow point on it.</summary>
    public sealed class Factory(Template carObjectsTemplate)
    {
        public const string Guide = "Guide", FollowCameraPos = "FollowCameraPos";

        public Template CarObjectsTemplate => carObjectsTemplate;

        public ParkingPlayer Create(Template template, Node parent)
        {
            Node car = template.Spawn(parent);
            car.Container.Resolve<CarMaterialSwapper>(GameplayCarData.CarMaterialSwapper).SwapToGame();
            ParkingPlayer player = car.Add(new ParkingPlayer());
            Node objects = carObjectsTemplate.Spawn(car);
            (objects.LocalPosition, objects.LocalRotation, objects.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            car.Container.Resolve<CarPeople>(GameplayCarData.CarPeople).HideAllPeople();
            player.GuideObjects = objects.Find(Guide);
            // Hidden until the drive-in ends, when GoToDriftStart shows it.
            player.SetGuideVisibility(false);
            // Without a node of that name, the camera follows the root of the extra objects.
            player.CameraFollowParent = objects.Find(FollowCameraPos) ?? objects;
            return player;
        }
    }
}
