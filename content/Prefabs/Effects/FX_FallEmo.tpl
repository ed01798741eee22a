{
 "name": "FX_FallEmo",
 "components": [
  {
   "type": "Vexmoor.Platform.ParticleBurst",
   "fields": {
    "count": 10,
    "lifetime": 0.9,
    "speed": 4,
    "spreadDegrees": 40,
    "gravity": 6,
    "size": 0.25,
    "endSize": 0.1,
    "colors": [
     "#5aa9ff",
     "#bfe1ff"
    ],
    "shape": "Sphere",
    "disableWhenDone": true
   }
  }
 ]
}
