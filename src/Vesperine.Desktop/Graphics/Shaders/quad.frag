// Colours are premultiplied, so added light and blended smoke share one draw. Green marks a white-hot core.
uniform sampler2D picture;
in vec2 vPlace;
in vec4 vColor;
out vec4 result;

void main()
{
    vec2 shape = texture(picture, vPlace).rg;
    result = vColor * shape.r;
    result.rgb += shape.g * max(max(vColor.r, max(vColor.g, vColor.b)) - vColor.a, 0.0);
}
