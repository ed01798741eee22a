{
 "name": "FX_hit_Ilsum",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 20,
    "lifetime": 0.4,
    "speed": 10,
    "spreadDegrees": 80,
    "gravity": 4,
    "size": 0.25,
    "endSize": 0.03,
    "colors": [
     "#6ff3ff",
     "#ffffff"
    ],
    "shape": "Box",
    "disableWhenDone": true
   }
  }
 ]
}
