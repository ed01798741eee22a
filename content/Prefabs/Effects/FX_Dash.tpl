{
 "name": "FX_Dash",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 20,
    "lifetime": 0.35,
    "speed": 12,
    "spreadDegrees": 18,
    "gravity": 0,
    "size": 0.25,
    "endSize": 0.02,
    "colors": [
     "#ffffff",
     "#d6e4ff"
    ],
    "shape": "Box",
    "disableWhenDone": true,
    "direction": [
     0,
     0.1,
     -1
    ]
   }
  }
 ]
}
