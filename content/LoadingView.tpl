{
  "comment": "The loading overlay: the full-screen blind and the part-screen blocker with its spinner. Kept across scene loads.",
  "name": "LoadingView",
  "components": [
    { "type": "Vexmoor.Platform.Canvas", "fields": { "sortOrder": 30000 } },
    { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } },
    { "type": "OrvaneAssets.Loading.LoadingView", "fields": {
        "CLS_FullOfScreen": { "GO_Self": { "ref": "FullOfScreen" }, "RTF_Self": { "ref": "FullOfScreen" }, "IMG_Blind": { "ref": "FullOfScreen" } },
        "CLS_PartOfScreen": { "GO_Self": { "ref": "PartOfScreen" }, "RTF_Self": { "ref": "PartOfScreen" }, "RTF_Icon": { "ref": "PartOfScreen/Panel/Icon" } } } }
  ],
  "children": [
    { "name": "FullOfScreen", "active": false, "components": [
        { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } },
        { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#0b0e1c00" } } ] },
    { "name": "PartOfScreen", "active": false, "components": [
        { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } },
        { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#05070f70" } } ],
      "children": [
        { "name": "Panel", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "sizeDelta": [150, 150] } },
            { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#151a33e6", "cornerRadius": 30 } } ],
          "children": [
            { "name": "Icon", "components": [
                { "type": "Vexmoor.Platform.UIRect", "fields": { "sizeDelta": [84, 84] } },
                { "type": "Vexmoor.Platform.UIImage", "fields": { "sprite": "Sprites/UI/Spinner", "color": "#ffd23f", "raycastTarget": false } } ] }
          ] }
      ] }
  ]
}
