{
 "name": "FX_Change",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 48,
    "lifetime": 1.4,
    "speed": 9,
    "spreadDegrees": 50,
    "gravity": 7,
    "size": 0.28,
    "endSize": 0.2,
    "colors": [
     "#ff4d6d",
     "#ffd23f",
     "#3ddc84",
     "#3d8bff",
     "#b36bff"
    ],
    "shape": "Box",
    "disableWhenDone": true
   }
  }
 ]
}
