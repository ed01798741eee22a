{
  "comment": "The toast: a rounded panel that slides in on the trigger \"show\", holds and fades away. It sits in the band under the top bars (the lobby's, the shop's and the raid menu's), clear of their buttons and of the lobby's play button below. Kept across scene loads; it never takes the pointer.",
  "name": "ToastMessageView",
  "components": [
    { "type": "Vexmoor.Platform.Canvas", "fields": { "sortOrder": 30010 } },
    { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } },
    { "type": "OrvaneAssets.ToastMessageView", "fields": { "TMP_Message": { "ref": "Toast/Message" }, "_animator": { "ref": "Toast" } } }
  ],
  "children": [
    { "name": "Toast", "components": [
        { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0.5, 0], "anchorMax": [0.5, 0], "anchoredPosition": [0, 132], "sizeDelta": [470, 80] } },
        { "type": "Vexmoor.Platform.CanvasGroup", "fields": { "alpha": 0, "blocksRaycasts": false, "interactable": false } },
        { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#121629e0", "cornerRadius": 24, "raycastTarget": false } },
        { "type": "Vexmoor.Platform.UIClipAnimator", "fields": {
            "trigger": "show", "restartTime": 0.25,
            "keys": [
              { "time": 0, "alpha": 0, "offset": [0, -30], "scale": 0.92 },
              { "time": 0.25, "alpha": 1, "offset": [0, 0], "scale": 1 },
              { "time": 2.25, "alpha": 1, "offset": [0, 0], "scale": 1 },
              { "time": 2.6, "alpha": 0, "offset": [0, -14], "scale": 1 }
            ] } }
      ],
      "children": [
        { "name": "Accent", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0.5], "anchorMax": [0, 0.5], "pivot": [0, 0.5], "anchoredPosition": [14, 0], "sizeDelta": [6, 44] } },
            { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#ffd23f", "cornerRadius": 3, "raycastTarget": false } } ] },
        { "name": "Message", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [-60, -14], "anchoredPosition": [6, 0] } },
            { "type": "Vexmoor.Platform.UIText", "fields": { "fontSize": 28, "color": "#f4f6ff", "wordWrap": true, "autoSize": true, "fontSizeMin": 16, "fontSizeMax": 28 } } ] }
      ] }
  ]
}
