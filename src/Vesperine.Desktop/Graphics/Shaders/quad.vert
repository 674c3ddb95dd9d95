layout(location = 0) in vec3 position;
layout(location = 1) in vec2 place;
layout(location = 2) in vec4 color;
out vec2 vPlace;
out vec4 vColor;

void main()
{
    gl_Position = ViewProjection * vec4(position, 1.0);
    float clear = 1.0 - saturate((length(position - Eye) - FogStart) * FogRate);
    vPlace = place;
    vColor = color * (clear * (2.0 - clear));
}
