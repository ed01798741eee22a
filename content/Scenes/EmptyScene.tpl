{
 "name": "EmptyScene",
 "children": []
}