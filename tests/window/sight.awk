# Reads a plain PPM picture of the game, a pixel to four units, and prints points in units:
#   what=button   the middle of the widest green button
#   what=move     the two cells of a good swap on the board of stage 1
BEGIN {
  width = 160; height = 284; unit = 4; header = 4
  left = 109; top = 468; cell = 70.3; columns = 7; rows = 6
  narrowest_button = 130
}

{ for (i = 1; i <= NF; i++) value[count++ - header] = $i }

END { if (what == "button") find_button(); else find_move() }

# The colour of a piece or button, or "" for anything else, the shade under a popup included.
function colour(x, y,    at, r, g, b) {
  at = 3 * (int(y / unit) * width + int(x / unit))
  r = value[at]; g = value[at + 1]; b = value[at + 2]
  if (r > 200 && g > 160 && b < g - 50) return "yellow"
  if (r > 180 && g < r - 90 && b < r - 80) return "red"
  if (g > 160 && r < g - 45 && b < g - 70) return "green"
  if (b > 200 && r < b - 110 && g > 110) return "blue"
  return ""
}

function find_button(    x, y, run, widest, point) {
  for (y = 0; y < height * unit; y += unit)
    for (x = run = 0; x < width * unit; x += unit) {
      run = colour(x, y) == "green" ? run + unit : 0
      if (run > widest) { widest = run; point = (x - run / 2) " " y }
    }
  if (widest >= narrowest_button) print point
}

function x_of(column) { return int(left + column * cell) }

function y_of(row) { return int(top + row * cell) }

# The commonest colour around a cell's middle, which sees past gloss and stripes.
function piece_at(column, row,    dx, dy, seen, votes, best) {
  for (dx = -12; dx <= 12; dx += unit)
    for (dy = -12; dy <= 12; dy += unit)
      if ((seen = colour(x_of(column) + dx, y_of(row) + dy)) && ++votes[seen] > votes[best]) best = seen
  return best
}

function run_from(column, row, dx, dy,    kind, steps) {
  kind = board[column, row]
  while (board[column += dx, row += dy] == kind) steps++
  return steps
}

# The pieces that burst in lines through a cell. The goal is red.
function worth(column, row,    across, down) {
  if (!board[column, row]) return 0
  across = run_from(column, row, -1, 0) + run_from(column, row, 1, 0)
  down = run_from(column, row, 0, -1) + run_from(column, row, 0, 1)
  return ((across >= 2) * across + (down >= 2) * down) * (board[column, row] == "red" ? 3 : 1)
}

function swap(a, b, c, d,    held) { held = board[a, b]; board[a, b] = board[c, d]; board[c, d] = held }

function consider(a, b, c, d,    gain) {
  if (c == columns || d == rows || board[a, b] == board[c, d]) return
  swap(a, b, c, d)
  if ((gain = worth(a, b) + worth(c, d)) > best_gain) {
    best_gain = gain
    best_move = x_of(a) " " y_of(b) " " x_of(c) " " y_of(d)
  }
  swap(a, b, c, d)
}

function find_move(    column, row, pieces) {
  for (column = 0; column < columns; column++)
    for (row = 0; row < rows; row++)
      if (board[column, row] = piece_at(column, row)) pieces++
  if (pieces < columns * rows * 0.9) return
  for (column = 0; column < columns; column++)
    for (row = 0; row < rows; row++) {
      consider(column, row, column + 1, row)
      consider(column, row, column, row + 1)
    }
  print best_move
}
