{
 "name": "FX_FireTornado",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 36,
    "lifetime": 1.0,
    "speed": 9,
    "spreadDegrees": 20,
    "gravity": -4,
    "size": 0.4,
    "endSize": 0.08,
    "colors": [
     "#ff5a1f",
     "#ffb020",
     "#ff2d2d"
    ],
    "shape": "Box",
    "disableWhenDone": true
   }
  }
 ]
}
