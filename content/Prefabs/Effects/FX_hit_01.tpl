{
 "name": "FX_hit_01",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 18,
    "lifetime": 0.45,
    "speed": 8,
    "spreadDegrees": 70,
    "gravity": 10,
    "size": 0.25,
    "endSize": 0.04,
    "colors": [
     "#ffd23f",
     "#ff8c2a",
     "#ffffff"
    ],
    "shape": "Box",
    "disableWhenDone": true
   }
  }
 ]
}
