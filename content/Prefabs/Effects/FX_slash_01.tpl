{
 "name": "FX_slash_01",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 14,
    "lifetime": 0.3,
    "speed": 11,
    "spreadDegrees": 75,
    "gravity": 0,
    "size": 0.22,
    "endSize": 0.02,
    "colors": [
     "#ffffff",
     "#bff4ff"
    ],
    "shape": "Box",
    "disableWhenDone": true,
    "direction": [
     0,
     0.3,
     1
    ]
   }
  }
 ]
}
