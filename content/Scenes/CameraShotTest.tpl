{
  "comment": "Developer test scene: a camera over a few shapes; the camera's driver saves one square shot through it to the data folder.",
  "name": "CameraShotTest",
  "children": [
    { "name": "Environment", "components": [ { "type": "Vexmoor.Platform.WorldEnvironment", "fields": { "skybox": "Materials/Sky_Default" } } ] },
    {
      "name": "Camera", "position": [0, 4, -7], "rotation": [24, 0, 0],
      "components": [
        { "type": "Vexmoor.Platform.Camera", "fields": { "fieldOfView": 55, "nearClip": 0.3, "farClip": 100, "background": "#6fb3ee" } },
        { "type": "Vexmoor.Common.CameraShotTestScene", "fields": { "_afterFrames": 20, "_outputSize": 256 } }
      ]
    },
    { "name": "Ground", "position": [0, -0.05, 2], "components": [ { "type": "Vexmoor.Platform.ShapeRenderer", "fields": { "shape": "Box", "size": [9, 0.1, 9], "color": "#5d8f4e" } } ] },
    { "name": "Crate", "position": [-1.8, 0.75, 1], "rotation": [0, 30, 0], "components": [ { "type": "Vexmoor.Platform.ShapeRenderer", "fields": { "shape": "Box", "size": [1.5, 1.5, 1.5], "color": "#d9822b" } } ] },
    { "name": "Ball", "position": [0.3, 0.8, 0], "components": [ { "type": "Vexmoor.Platform.ShapeRenderer", "fields": { "shape": "Sphere", "size": [1.6, 1.6, 1.6], "color": "#e03c4a" } } ] },
    { "name": "Pillar", "position": [2.3, 1.1, 1.5], "components": [ { "type": "Vexmoor.Platform.ShapeRenderer", "fields": { "shape": "Cylinder", "size": [0.9, 2.2, 0.9], "color": "#3f6fd8" } } ] },
    { "name": "Cone", "position": [0.6, 0.7, 3.2], "components": [ { "type": "Vexmoor.Platform.ShapeRenderer", "fields": { "shape": "Cone", "size": [1.2, 1.4, 1.2], "color": "#f2d23c" } } ] }
  ]
}
