#!/usr/bin/env bash
# Checks the formatting, builds, checks the content and runs every test. The last line is "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")" || exit 1
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en
# The build's worker processes end with it, and so does the compiler's server, so that nothing is left running afterwards.
export MSBUILDDISABLENODEREUSE=1 DOTNET_CLI_USE_MSBUILD_SERVER=0 UseSharedCompilation=false

# What the window tests and the pictures need: a virtual screen, a window manager (without one a window can't go fullscreen), a hand on
# its mouse, and OpenGL in software.
debian_packages=(xvfb openbox xdotool libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2)
test_log=artifacts/tests.log
passed=0
failed=0

install_window_tools() {
  if command -v dpkg-query >/dev/null; then
    local package missing=() as_root=()
    for package in "${debian_packages[@]}"; do
      dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0
    if ((EUID != 0)); then
      if ! command -v sudo >/dev/null || ! sudo -n true 2>/dev/null; then
        echo "The window tests need these packages, which are not installed: ${missing[*]}"
        echo "Install them as root, then run this script again:"
        echo "  apt-get install ${missing[*]}"
        return 1
      fi
      as_root=(sudo -n)
    fi
    echo "Installing ${missing[*]}"
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return 0
    echo "These packages are missing and could not be installed: ${missing[*]}"
    return 1
  fi
  command -v Xvfb >/dev/null && command -v xdotool >/dev/null && return 0
  echo "The window tests need Xvfb, openbox, xdotool and Mesa's OpenGL. Install them with this system's package manager."
  return 1
}

# step TITLE COMMAND...: a step that fails counts as one failure.
step() {
  echo "== $1"
  "${@:2}" && return 0
  echo "FAILED: $1"
  failed=$((failed + 1))
  return 1
}

# Adds up one figure of the test projects' closing lines, which read "Passed!  - Failed: 0, Passed: 12, ...".
total_of() {
  sed -n "s/^[A-Za-z]*! .* $1: *\([0-9]*\),.*/\1/p" "$test_log" | awk '{ sum += $1 } END { print sum + 0 }'
}

workbench() {
  dotnet run -c Release --no-build --project tools/Marigold.Workbench -- "$@"
}

run_tests() {
  dotnet test -c Release --no-build --tl:off | tee "$test_log"
  local status=$?
  passed=$(total_of Passed)
  failed=$((failed + $(total_of Failed)))
  # Failed tests are counted already, but a test process that crashed reports none.
  ((status == 0 || $(total_of Failed) > 0))
}

step "Tools for the window tests" install_window_tools
if step "Build" dotnet build -c Release -v quiet; then
  step "Formatting" dotnet format whitespace --no-restore --verify-no-changes
  step "Content" workbench check
  step "The first levels of Sunny Side" workbench balance --cafe Cafe01 --to 15
  step "The first levels of Porto Forno" workbench balance --cafe Cafe02 --to 6
  step "The first levels of Lantern Alley" workbench balance --cafe Cafe03 --to 6
  step "Tests" run_tests
fi

echo "$passed passed, $failed failed"
((failed == 0 && passed > 0))
