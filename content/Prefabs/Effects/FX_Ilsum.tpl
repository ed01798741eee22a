{
 "name": "FX_Ilsum",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 24,
    "lifetime": 0.5,
    "speed": 9,
    "spreadDegrees": 90,
    "gravity": 0,
    "size": 0.3,
    "endSize": 0.05,
    "colors": [
     "#3d8bff",
     "#9fd0ff"
    ],
    "shape": "Box",
    "disableWhenDone": true,
    "direction": [
     0,
     0,
     1
    ]
   }
  }
 ]
}
