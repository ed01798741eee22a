{
 "name": "FX_hit_10",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 30,
    "lifetime": 0.6,
    "speed": 11,
    "spreadDegrees": 85,
    "gravity": 8,
    "size": 0.35,
    "endSize": 0.05,
    "colors": [
     "#ff3b30",
     "#ffb020"
    ],
    "shape": "Box",
    "disableWhenDone": true
   }
  }
 ]
}
