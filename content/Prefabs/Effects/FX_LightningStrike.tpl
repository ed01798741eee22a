{
 "name": "FX_LightningStrike",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 22,
    "lifetime": 0.4,
    "speed": 16,
    "spreadDegrees": 12,
    "gravity": 0,
    "size": 0.3,
    "endSize": 0.08,
    "colors": [
     "#fff35c",
     "#ffffff"
    ],
    "shape": "Box",
    "disableWhenDone": true,
    "direction": [
     0,
     -1,
     0
    ]
   }
  }
 ]
}
