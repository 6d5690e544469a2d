// From the depth buffer back to the world, for a view with perspective.
uniform sampler2D uDepth;
uniform vec2 uDepthScale;
uniform vec3 uRayCorner;
uniform vec3 uRayRight;
uniform vec3 uRayUp;

// The step from the eye through a point of the picture that goes one metre deeper.
vec3 viewRay(vec2 point)
{
    return uRayCorner + uRayRight * point.x + uRayUp * point.y;
}

// The middle of the view's pixel that holds a point, which is the only place its depth is true for.
vec2 pixelMiddle(vec2 point)
{
    return (floor(point * uViewSize.xy) + 0.5) * uViewSize.zw;
}

// Metres in front of the eye.
float sceneDepth(vec2 point)
{
    return 1.0 / (texture(uDepth, point).r * uDepthScale.x + uDepthScale.y);
}
