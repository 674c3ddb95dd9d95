uniform sampler2D picture;
in vec2 vPlace;
out vec4 result;

#define Step item[0].xy
#define Threshold item[0].z

vec3 bright(vec2 place)
{
    vec4 color = texture(picture, place);
    float brightness = max(color.r, max(color.g, color.b)) * 0.95 + color.a;
    // Squared, so that the glow is richer in colour than what it comes from.
    return color.rgb * color.rgb * (smoothstep(Threshold - 0.3, Threshold + 0.7, brightness) + max(1.0 - Threshold, 0.0) * 3.0);
}

void main()
{
#ifdef EXTRACT
    vec3 sum = bright(vPlace + Step) + bright(vPlace - Step)
        + bright(vPlace + vec2(Step.x, -Step.y)) + bright(vPlace - vec2(Step.x, -Step.y));
    result = vec4(sum * 0.25, 1.0);
#else
    result = texture(picture, vPlace) * 0.2
        + (texture(picture, vPlace + Step * 1.45) + texture(picture, vPlace - Step * 1.45)) * 0.25
        + (texture(picture, vPlace + Step * 3.4) + texture(picture, vPlace - Step * 3.4)) * 0.15;
#endif
}
