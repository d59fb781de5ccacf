using System.Numerics;
using Vexmoor.Career;
using Vexmoor.Cockpit;
using Vexmoor.Engine;
using Vexmoor.Math;
using Vexmoor.Mission;
using Vexmoor.Physics;
using Vexmoor.Vehicles;

namespace Vexmoor.UI;

public sealed partial class MainScreen
{
    /// <summary>Elevation of the hangar light above the model's horizon: 15 degrees.</summary>
    public const double LightPitch = 0.2617993877991494;

    private Transform? CameraNode => viewer?.cameraTransform ?? Camera.Main?.Transform;

    private float ViewerDistance => viewer?.distance ?? 2;

    /// <summary>Places the selected type's model (when there is none yet) and hands it to the viewer.</summary>
    public void LoadSelectedModel()
    {
        if (viewer != null)
        {
            viewer.target = null;
        }

        if (selectedIndex == -1)
        {
            return;
        }

        selectedType = AircraftRegistry.GetByIndex(selectedIndex);
        if (selectedType != null && !string.IsNullOrEmpty(selectedType.id))
        {
            model ??= SceneObjectUtil.LoadAndInstantiate(selectedType.id, selectedType.modelName, Vector3.Zero,
                Coordinates.VexmoorEngine.toEngine(Matrix3D.IdentityMatrix()));
            if (model != null)
            {
                model.GetComponent<AircraftObject>()?.Init(selectedType, null);
                if (viewer != null)
                {
                    viewer.target = model.Transform;
                    viewer.StartAutoRotate();
                }
            }
        }
        PreferenceStore.selectedAircraftIndex = selectedIndex;
        canUnlockWithKey = AircraftUnlockCheck.CanUnlockWithKey(selectedType);
    }

    /// <summary>
    /// After a change of selection, puts the new model beside the camera, 20 base distances to the
    /// right (or left), so that the viewer glides over to it; when the screen is left, turns the camera
    /// aside instead. At start, puts the camera straight on the model's left.
    /// </summary>
    public void SetCameraPosition(bool panRight, bool empty)
    {
        var camera = CameraNode;
        if (camera == null)
        {
            return;
        }

        if (oldModel != null)
        {
            var p = Coordinates.EngineFrame.toVexmoor(camera.Position);
            var q = Coordinates.EngineFrame.toVexmoor(oldModel.Transform.Position);
            var m = new Matrix3D();
            m.SetFromVector(q - p);
            m.RotateYaw(panRight ? Angle.halfPi : -Angle.halfPi);
            var n = p + 20.0 * ViewerDistance * m.j;
            var ground = Coordinates.VexmoorEngine.toEngine(new Vector3D(n.x, n.y, 0));
            if (!empty && model != null)
            {
                m.RotateYaw(Angle.halfPi);
                model.Transform.SetPositionAndRotation(ground, Coordinates.VexmoorEngine.toEngine(m));
            }
            else if (viewer != null)
            {
                viewer.lookPoint = ground;
                viewer.target = null;
            }
            DiscardOldModel();
        }
        else if (empty)
        {
            if (viewer != null)
            {
                viewer.lookPoint = camera.Position + camera.Right * ViewerDistance * (panRight ? 1 : -1);
                viewer.target = null;
            }
        }
        else if (model != null)
        {
            var modelNode = model.Transform;
            camera.Position = modelNode.Position - 2 * modelNode.TransformDirection(Coordinates.ModelRightWing);
            camera.LookAt(modelNode.Position);
        }

        if (model != null && selectedType != null && viewer != null)
        {
            viewer.zoomMinDistance = Misc.Clamp(1f, 1.8f,
                Coordinates.VexmoorEngine.toEngine(System.Math.Max(selectedType.boundingRadius, selectedType.viewerDistance)) + 0.35f);
            viewer.zoomMaxDistance = Coordinates.VexmoorEngine.toEngine(10 * selectedType.boundingRadius);
            viewer.ResetZoom();
            viewer.yaw = 0;
            viewer.pitch = 0;
            viewer.UpdateView();
        }
    }

    /// <summary>Aims the hangar light at the model: 15 degrees down, from the model's left.</summary>
    public void SetDirectionalLight()
    {
        if (directionalLight == null || model == null)
        {
            return;
        }

        var angles = new Angles3D();
        angles.SetFromMatrix(Coordinates.EngineFrame.toVexmoor(model.Transform.Rotation));
        var light = new Matrix3D();
        light.SetFromAngles(angles.yaw - Angle.halfPi, LightPitch, Angle.pi);
        directionalLight.Transform.Rotation = Coordinates.VexmoorEngine.toEngine(light);
    }

    /// <summary>Destroys the previous aircraft's model with its stores and effects, and releases the assets nothing uses.</summary>
    public void DiscardOldModel()
    {
        if (oldModel == null)
        {
            return;
        }

        oldModel.GetComponent<AircraftObject>()?.RemoveAttachedStores();
        SceneObject.Destroy(oldModel);
        Resources.UnloadUnused();
        oldModel = null;
    }
}
