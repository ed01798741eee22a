{
 "name": "FX_StartBoost",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 26,
    "lifetime": 0.8,
    "speed": 8,
    "spreadDegrees": 25,
    "gravity": -3,
    "size": 0.3,
    "endSize": 0.05,
    "colors": [
     "#3ddc84",
     "#b6ffcf"
    ],
    "shape": "Box",
    "disableWhenDone": true
   }
  }
 ]
}
