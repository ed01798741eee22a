{
 "name": "FX_Lvup_Small",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 16,
    "lifetime": 0.7,
    "speed": 5,
    "spreadDegrees": 30,
    "gravity": -2,
    "size": 0.22,
    "endSize": 0.04,
    "colors": [
     "#7cff8a",
     "#ffd23f"
    ],
    "shape": "Sphere",
    "disableWhenDone": true
   }
  }
 ]
}
