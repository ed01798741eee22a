{
 "name": "FX_IceAxeThrow",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 24,
    "lifetime": 0.6,
    "speed": 10,
    "spreadDegrees": 40,
    "gravity": 2,
    "size": 0.3,
    "endSize": 0.05,
    "colors": [
     "#a8f0ff",
     "#ffffff",
     "#5ecbff"
    ],
    "shape": "Box",
    "disableWhenDone": true,
    "direction": [
     0,
     0.2,
     1
    ]
   }
  }
 ]
}
