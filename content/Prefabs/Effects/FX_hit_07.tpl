{
 "name": "FX_hit_07",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 22,
    "lifetime": 0.5,
    "speed": 9,
    "spreadDegrees": 80,
    "gravity": 6,
    "size": 0.3,
    "endSize": 0.04,
    "colors": [
     "#b36bff",
     "#ffffff"
    ],
    "shape": "Box",
    "disableWhenDone": true
   }
  }
 ]
}
