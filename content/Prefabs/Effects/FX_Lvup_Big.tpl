{
 "name": "FX_Lvup_Big",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 40,
    "lifetime": 0.9,
    "speed": 7,
    "spreadDegrees": 35,
    "gravity": -2,
    "size": 0.3,
    "endSize": 0.05,
    "colors": [
     "#ffd23f",
     "#fff3b0",
     "#ffb020"
    ],
    "shape": "Sphere",
    "disableWhenDone": true
   }
  }
 ]
}
