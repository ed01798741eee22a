{
  "comment": "The coin counter: a rounded frame that fits the number, the coin icon the flying coins land on, and the pool of flying coins with their burst centre.",
  "name": "CoinHud",
  "components": [
    { "type": "Vexmoor.Platform.UIRect", "fields": { "sizeDelta": [256, 64] } },
    { "type": "Vexmoor.Platform.CanvasGroup" },
    { "type": "Vexmoor.CoinHud", "fields": {
        "m_TMP": [ { "ref": "Frame/Coin" }, { "ref": "Frame/FXCoin" } ],
        "m_Group": { "ref": "" },
        "m_IconCoin": { "ref": "Frame/Icon" },
        "m_IconCoinAnim": { "ref": "Frame/Icon" },
        "m_TMPCoinAnim": { "ref": "Frame/Coin" },
        "m_PoolRoot": { "ref": "Pool" },
        "m_OriginPartial": { "ref": "Pool/Partial" },
        "m_Fram": { "ref": "Frame" },
        "m_useFrameFactor": true,
        "m_FrameMaxWidth": 230,
        "m_SpreadCoinCenter": { "ref": "Pool/SpreadCenter" },
        "m_SpreadCoinCurve": { "preset": "EaseOut" },
        "m_AbsorbCoinCurve": { "preset": "EaseIn" } } }
  ],
  "children": [
    { "name": "Frame", "components": [
        { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [1, 0.5], "anchorMax": [1, 0.5], "pivot": [1, 0.5], "sizeDelta": [160, 56] } },
        { "type": "Vexmoor.Platform.UIImage", "fields": { "color": "#10142b", "cornerRadius": 28, "raycastTarget": false } } ],
      "children": [
        { "name": "Icon", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0.5], "anchorMax": [0, 0.5], "anchoredPosition": [8, 0], "sizeDelta": [64, 64] } },
            { "type": "Vexmoor.Platform.UIImage", "fields": { "sprite": "Sprites/UI/Coin", "raycastTarget": false } },
            { "type": "Vexmoor.Platform.UIClipAnimator", "fields": { "trigger": "", "keys": [
                { "time": 0, "alpha": 1, "offset": [0, 0], "scale": 1 },
                { "time": 0.08, "alpha": 1, "offset": [0, 0], "scale": 1.22 },
                { "time": 0.2, "alpha": 1, "offset": [0, 0], "scale": 1 } ] } } ] },
        { "name": "Coin", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [-68, 0], "anchoredPosition": [18, 0] } },
            { "type": "Vexmoor.Platform.UIText", "fields": { "text": "0", "fontSize": 34, "fontSizeMin": 16, "fontSizeMax": 34, "color": "#fff3c4", "outline": "#3a2a00" } },
            { "type": "Vexmoor.Platform.UIClipAnimator", "fields": { "trigger": "", "keys": [
                { "time": 0, "alpha": 1, "offset": [0, 0], "scale": 1 },
                { "time": 0.08, "alpha": 1, "offset": [0, -4], "scale": 1 },
                { "time": 0.2, "alpha": 1, "offset": [0, 0], "scale": 1 } ] } } ] },
        { "name": "FXCoin", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } },
            { "type": "Vexmoor.Platform.UIText", "enabled": false, "fields": { "text": "" } } ] }
      ] },
    { "name": "Pool", "components": [
        { "type": "Vexmoor.Platform.UIRect", "fields": { "sizeDelta": [0, 0] } } ],
      "children": [
        { "name": "SpreadCenter", "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "anchoredPosition": [-140, 360], "sizeDelta": [10, 10] } } ] },
        { "name": "Partial", "active": false, "components": [
            { "type": "Vexmoor.Platform.UIRect", "fields": { "sizeDelta": [46, 46] } },
            { "type": "Vexmoor.PartialCoin", "fields": { "m_AdditiveGroup": { "ref": "Pool/Partial/Glow" } } } ],
          "children": [
            { "name": "Glow", "components": [
                { "type": "Vexmoor.Platform.UIRect", "fields": { "sizeDelta": [84, 84] } },
                { "type": "Vexmoor.Platform.CanvasGroup", "fields": { "alpha": 0 } },
                { "type": "Vexmoor.Platform.UIImage", "fields": { "sprite": "Sprites/UI/CoinGlow", "raycastTarget": false } } ] },
            { "name": "Face", "components": [
                { "type": "Vexmoor.Platform.UIRect", "fields": { "anchorMin": [0, 0], "anchorMax": [1, 1], "sizeDelta": [0, 0] } },
                { "type": "Vexmoor.Platform.UIImage", "fields": { "sprite": "Sprites/UI/Coin", "raycastTarget": false } } ] }
          ] }
      ] }
  ]
}
