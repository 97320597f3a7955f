layout(location = 0) in vec4 vertexClip;
layout(location = 1) in vec2 vertexPoint;
layout(location = 2) in vec4 vertexShape;
layout(location = 3) in vec2 vertexStyle;
layout(location = 4) in vec4 vertexColor;
layout(location = 5) in vec4 vertexBorderColor;

out vec4 color;
out vec2 point;
flat out vec4 shape;
flat out vec2 style;
flat out vec4 borderColor;

void main()
{
    gl_Position = vertexClip;
    color = vertexColor;
    point = vertexPoint;
    shape = vertexShape;
    style = vertexStyle;
    borderColor = vertexBorderColor;
}
