{
  "comment": "The lasting notice that progress is not being saved, shown while saves fail: a slim dark pill on the top edge of the screen, above the top bars, the only band that no screen uses (the banner takes the bottom edge, the titles, the gold-key slots and the boost timer the band under the top bars). Kept across scene loads; it never takes the pointer.",
  "name": "SaveNoticeView",
  "components": [
    { "type": "Vexmoor.Platform.Canvas", "fields": { "sortOrder": 30005 } },
    { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } },
    { "type": "Orvane.Core.SaveNoticeView", "fields": { "_panel": { "ref": "Notice" }, "_message": { "ref": "Notice/Message" } } }
  ],
  "children": [
    { "name": "Notice", "active": false, "components": [
        { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0.5, 0], "anchorMax": [0.5, 0], "pivot": [0.5, 0], "anchoredPosition": [0, 1], "sizeDelta": [340, 18] } },
        { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#121629e6", "cornerRadius": 9, "raycastTarget": false } }
      ],
      "children": [
        { "name": "Mark", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0.5], "anchorMax": [0, 0.5], "pivot": [0, 0.5], "anchoredPosition": [9, 0], "sizeDelta": [8, 8] } },
            { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#ff5a4e", "cornerRadius": 4, "raycastTarget": false } } ] },
        { "name": "Message", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [-40, 0], "anchoredPosition": [6, 0] } },
            { "type": "Vexmoor.Platform.UIText", "fields": { "fontSize": 14, "color": "#ffd2cc", "autoSize": true, "fontSizeMin": 10, "fontSizeMax": 14 } } ] }
      ] }
  ]
}
